namespace Wyrmhold.Engine;

/// <summary>
/// A sun shining along its object's forward axis, or a lamp at its position. It lights the cameras that see its object's
/// layer. A camera that sees no sun gets a studio light over its shoulder, which suits models shown in menus.
/// </summary>
public sealed class Light : Component
{
    static readonly List<Light> enabled = [];

    public LightKind Kind;
    public Color Color = new(1, 0.94f, 0.76f, 1);
    public float Intensity = 1;

    /// <summary>How far a lamp reaches, in world units.</summary>
    public float Range = 8;

    /// <summary>Only a sun casts shadows.</summary>
    public bool CastsShadows = true;

    static Light() => World.OnReset(enabled.Clear);

    /// <summary>Every light that is on, oldest first.</summary>
    public static IReadOnlyList<Light> All => enabled;

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
