namespace Wyrmhold.Engine;

/// <summary>
/// Sends out sparks, smoke, snow and the like. Lengths are in the object's own units, so scaling it scales the effect.
/// Playing, stopping, clearing and stepping reach the systems below it too. These fields are what an author sets.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>The length of one cycle of emission, in seconds.</summary>
    public float Duration = 1;

    public bool Loops;

    /// <summary>Whether it starts each time that its object is switched on.</summary>
    public bool PlaysOnEnable = true;

    /// <summary>Seconds between being played and the first cycle.</summary>
    public float StartDelay;

    /// <summary>Starts as if it had been running for a while, so that snow already fills the air.</summary>
    public bool Prewarmed;

    public float SimulationSpeed = 1;

    /// <summary>Whether particles stay behind when the object moves, instead of moving with it.</summary>
    public bool WorldSpace;

    /// <summary>Switches the birth of particles off without stopping the cycle.</summary>
    public bool EmissionEnabled = true;

    /// <summary>Particles a second.</summary>
    public float Rate;

    public Burst[] Bursts = [];
    public int MaxParticles = 400;

    public EmitterShape Shape;
    public float Radius;

    /// <summary>Degrees between a cone's axis and its side.</summary>
    public float ConeAngle = 20;

    public Vector3 BoxSize = Vector3.One;

    /// <summary>In seconds.</summary>
    public Spread Lifetime = 1;

    /// <summary>Along the direction that the shape gives, in units a second.</summary>
    public Spread Speed = 1;

    /// <summary>Added to every particle's first velocity, in the object's own space.</summary>
    public Vector3 Velocity;

    /// <summary>Downward acceleration in units a second squared; negative makes smoke rise.</summary>
    public float Gravity;

    /// <summary>How fast particles slow down: at 3 they have lost most of their speed after half a second.</summary>
    public float Drag;

    /// <summary>The speed of aimless drifting, in units a second.</summary>
    public float Wander;

    /// <summary>Degrees a second at which particles circle the emitter's upward axis.</summary>
    public float Swirl;

    /// <summary>The width of a square, or the scale of a mesh.</summary>
    public Spread Size = 0.3f;

    /// <summary>Factors spread evenly over a particle's life.</summary>
    public float[] SizeOverLife = [];

    /// <summary>In radians.</summary>
    public Spread StartRotation;

    /// <summary>In degrees a second.</summary>
    public Spread Spin;

    public Color Color = Color.White;

    /// <summary>When set, each particle takes a colour between <see cref="Color"/> and this.</summary>
    public Color? OtherColor;

    /// <summary>Tints spread evenly over a particle's life.</summary>
    public Color[] ColorOverLife = [];

    /// <summary>The parts of its life, from 0 to 1, that a square spends appearing and vanishing.</summary>
    public float FadeIn, FadeOut = 0.4f;

    public ParticleFacing Facing;

    /// <summary>For <see cref="ParticleFacing.Velocity"/>: the seconds of travel that are added to a particle's length.</summary>
    public float Stretch = 0.08f;

    /// <summary>When set, particles are tumbling copies of this mesh, lit by default, instead of squares.</summary>
    public Mesh? Mesh;

    /// <summary>Whether a canvas draws it among its pictures, in canvas units. Cameras then leave it out.</summary>
    public bool InCanvas;
}
