namespace Wyrmhold.Engine;

/// <summary>A requested unload, carried out at the frame's end before any load.</summary>
public sealed class SceneUnload : Operation
{
    internal SceneUnload(Scene scene) => Scene = scene;

    internal Scene Scene { get; }

    internal void Finish() => IsDone = true;
}
