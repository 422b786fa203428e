namespace Wyrmhold.Engine;

/// <summary>A requested scene load, carried out at the end of a frame.</summary>
public sealed class SceneLoad : Operation
{
    /// <summary>The progress of a load that only waits to be activated, which every load is from the start.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, LoadMode mode) => (SceneName, Mode) = (name, mode);

    /// <summary>While false, this load and all that were asked for after it are held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public override float Progress => IsDone ? 1 : ReadyProgress;

    internal string SceneName { get; }
    internal LoadMode Mode { get; }

    internal void Finish() => IsDone = true;
}
