namespace Wyrmhold.Engine;

/// <summary>How the square of a particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level, like a shock wave.</summary>
    Ground,

    /// <summary>Drawn out along its way, like a spark or rain.</summary>
    Velocity,
}
