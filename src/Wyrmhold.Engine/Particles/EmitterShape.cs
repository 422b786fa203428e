namespace Wyrmhold.Engine;

/// <summary>Where particles are born and which way they leave, in the emitter's own space.</summary>
public enum EmitterShape
{
    /// <summary>Inside a ball, outwards.</summary>
    Sphere,

    /// <summary>Inside the upper half of a ball, outwards.</summary>
    Dome,

    /// <summary>On a level disc, upwards, fanning out by the cone angle.</summary>
    Cone,

    /// <summary>On the rim of a level circle, outwards.</summary>
    Ring,

    /// <summary>Inside a box, upwards.</summary>
    Box,

    /// <summary>Inside a circle in the XY plane, outwards: the shape for the interface.</summary>
    Circle,
}
