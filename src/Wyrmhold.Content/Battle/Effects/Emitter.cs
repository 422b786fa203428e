namespace Wyrmhold.Content.Battle;

/// <summary>One layer of an effect, described in a line: what its particles are, how many, and how they move.</summary>
sealed class Emitter
{
    /// <summary>Clear of the road and of a tower's pad.</summary>
    const float GroundLift = 0.24f;

    readonly ParticleSystem system;
    Vector3 place;

    Emitter(ParticleSystem system, Spread size, float seconds)
    {
        this.system = system;
        (system.Size, system.Lifetime, system.Speed) = (size, (seconds * 0.7f, seconds), 0);
        (system.Duration, system.Bursts) = (0.02f, [new(1)]);
    }

    /// <summary>From being played until the last particle is gone.</summary>
    public float Seconds => system.StartDelay + system.Duration + system.Lifetime.Max;

    /// <summary>Flat pictures in a solid colour, which stay readable on snow and sunlit grass.</summary>
    public static Emitter Specks(Texture texture, Color color, Spread size, float seconds) =>
        new(new ParticleSystem { SharedMaterial = Material.Transparent(Color.White, texture), Color = color }, size, seconds);

    /// <summary>Tumbling solids. Each is a draw of its own, so use few.</summary>
    public static Emitter Pieces(Shape shape, Spread size, float seconds) =>
        new(new ParticleSystem { Mesh = shape.ToMesh(), Spin = (-400, 400), SizeOverLife = [1, 1, 1, 1, 0] }, size, seconds);

    public static Emitter Glow(Color color, float size, float seconds) =>
        new(new ParticleSystem { SharedMaterial = Material.Additive(Color.White, StockTextures.Glow), Color = color }, size,
            seconds);

    public static Emitter Puffs(Color color, Spread size, float seconds) =>
        Specks(EffectTextures.Cloud, color, size, seconds).Sizing(0.5f, 1, 1, 0.8f, 0.3f).Turning(40);

    public static Emitter Sparks(Color color, float size, float seconds) =>
        Specks(StockTextures.Disc, color, size, seconds).Sizing(1, 0.4f).Streaking(0.06f);

    public static Emitter Twinkles(Color color, float size, float seconds) =>
        Specks(StockTextures.Star, color, (size, size * 1.4f), seconds).Sizing(0.5f, 1, 0.8f, 0.2f).Or(Color.White);

    /// <summary>A ring that runs out over the ground.</summary>
    public static Emitter Ripple(Color color, float radius, float seconds) =>
        Specks(StockTextures.Ring, color, radius * 2.3f, seconds).Sizing(0.2f, 0.7f, 0.92f, 1).Lying();

    public Emitter Times(int count) => Set(() => system.Bursts = [new(count)]);

    /// <summary>Sends particles out at a rate a second: for so many seconds, or else for ever.</summary>
    public Emitter Streaming(float rate, float? seconds = null) =>
        Set(() => (system.Bursts, system.Rate, system.Duration, system.Loops) = ([], rate, seconds ?? 1, seconds is null));

    public Emitter After(float seconds) => Set(() => system.StartDelay = seconds);

    public Emitter At(float height) => Set(() => place.Y = height);

    public Emitter From(EmitterShape shape, float radius) => Set(() => (system.Shape, system.Radius) = (shape, radius));

    /// <summary>Born anywhere on a level disc, heading upwards.</summary>
    public Emitter Over(float radius, float fanDegrees = 0) =>
        From(EmitterShape.Cone, radius).Set(() => system.ConeAngle = fanDegrees);

    public Emitter Flying(float speed, float drag = 0) => Set(() => (system.Speed, system.Drag) = ((speed * 0.55f, speed), drag));

    public Emitter Drifting(float x, float y, float z) => Set(() => system.Velocity = new Vector3(x, y, z));

    public Emitter Rising(float speed) => Drifting(0, speed, 0);

    public Emitter Falling(float gravity) => Set(() => system.Gravity = gravity);

    public Emitter Swirling(float degreesPerSecond) => Set(() => system.Swirl = degreesPerSecond);

    public Emitter Turning(float degreesPerSecond) =>
        Set(() => (system.StartRotation, system.Spin) = ((-0.9f, 0.9f), (-degreesPerSecond, degreesPerSecond)));

    public Emitter Streaking(float seconds) => Set(() => (system.Facing, system.Stretch) = (ParticleFacing.Velocity, seconds));

    public Emitter Lying() => At(GroundLift).Set(() => system.Facing = ParticleFacing.Ground);

    public Emitter Sizing(params float[] overLife) => Set(() => system.SizeOverLife = overLife);

    public Emitter Tinting(params Color[] overLife) => Set(() => system.ColorOverLife = overLife);

    public Emitter Or(Color other) => Set(() => system.OtherColor = other);

    /// <summary>Particles stay where they were born while the effect moves on.</summary>
    public Emitter LeftBehind() => Set(() => system.WorldSpace = true);

    public void AddTo(Transform parent) => new SceneObject("Layer", parent).Add(system).Transform.LocalPosition = place;

    Emitter Set(Action change)
    {
        change();
        return this;
    }
}
