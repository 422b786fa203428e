namespace Wyrmhold.Engine;

/// <summary>One speck of a <see cref="ParticleSystem"/>, in the space in which that is simulated.</summary>
struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>In radians, and radians a second.</summary>
    public float Angle, Spin;

    /// <summary>From 0 to 1; sets the particle's own way of drifting and tumbling.</summary>
    public float Phase;
}
