namespace Wyrmhold.Engine;

/// <summary>A switch for all sound: while every listener on an active object is disabled, nothing is heard.</summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> awake = [];

    static AudioListener() => World.OnReset(static () =>
    {
        awake.Clear();
        Paused = false;
    });

    /// <summary>Holds every source that does not ignore it.</summary>
    public static bool Paused { get; set; }

    /// <summary>A world with no active listener at all is heard, so only a scene that wants the switch needs one.</summary>
    public static bool IsListening =>
        !awake.Exists(static listener => listener.Object.ActiveInHierarchy)
        || awake.Exists(static listener => listener.Enabled && listener.Object.ActiveInHierarchy);

    protected override void OnWake() => awake.Add(this);

    protected override void OnDestroy() => awake.Remove(this);
}
