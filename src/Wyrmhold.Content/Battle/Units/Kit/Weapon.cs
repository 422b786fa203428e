namespace Wyrmhold.Content.Battle;

/// <summary>How an attack gets to its target: the attack object, and the launcher that suits it.</summary>
public sealed record Weapon(Side Side, SceneObject Shot, Launcher Launcher)
{
    /// <summary>Strike every unit in range at once.</summary>
    public bool AtAll { get; init; }

    /// <summary>Meant for friends instead of foes.</summary>
    public bool Helps { get; init; }

    public bool FindsHidden { get; init; }

    public string? Sound { get; init; }

    /// <summary>Shown where the shot leaves.</summary>
    public BurstLook? Flash { get; init; }
}
