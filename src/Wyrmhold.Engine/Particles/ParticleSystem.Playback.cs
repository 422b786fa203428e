namespace Wyrmhold.Engine;

public sealed partial class ParticleSystem
{
    const float PrewarmStep = 0.1f;

    // Not the game's random source: how an effect looks must never change how a battle goes.
    static Random random = new(0);

    // An array and a count of its own rather than a list: a crowd's effects are asked at every frame whether they play,
    // and most of them hold no particle; the answer then comes from this object, without fetching the list's as well.
    Particle[] particles = [];
    int particleCount;

    /// <summary>Seconds into the cycle; negative during the start delay.</summary>
    float clock;

    /// <summary>The fraction of a particle that the rate still owes.</summary>
    float owed;

    Vector3? lastPosition;

    static ParticleSystem() => World.OnReset(static () => random = new Random(0));

    /// <summary>Whether its cycle is running: played, and neither stopped nor over.</summary>
    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particleCount > 0;

    public bool IsStopped => !IsPlaying;

    /// <summary>Whether it or any system below it is emitting or still has particles.</summary>
    public bool IsAlive => IsPlaying || Family.Exists(static system => system.IsPlaying);

    public int ParticleCount => particleCount;

    Span<Particle> Particles => particles.AsSpan(0, particleCount);

    // One list, refilled: a battle plays many bursts a frame.
    List<ParticleSystem> Family
    {
        get
        {
            field ??= [];
            field.Clear();
            Object.CollectInChildren(field);
            return field;
        }
    }

    /// <summary>Starts the cycle, unless it is running already.</summary>
    public void Play()
    {
        foreach (var system in Family)
        {
            system.Begin();
        }
    }

    /// <summary>Ends the emission; particles that are alive live out their time.</summary>
    public void Stop()
    {
        foreach (var system in Family)
        {
            system.IsEmitting = false;
        }
    }

    public void Clear()
    {
        foreach (var system in Family)
        {
            system.particleCount = 0;
            system.lastPosition = null;
        }
    }

    /// <summary>Moves the effect on by hand, for instance while the game is paused.</summary>
    public void Simulate(float seconds)
    {
        foreach (var system in Family)
        {
            system.Step(seconds * system.SimulationSpeed);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particleCount = 0;
    }

    // After the frame, so that an effect which was switched on and then moved starts in its new place. One that has
    // stopped has nothing to do until it is played again, and most of a battle's effects are waiting in pools.
    protected override void OnAfterFrame()
    {
        Step(Time.Delta * SimulationSpeed);
        if (IsStopped)
        {
            Rest();
        }
    }

    static float Draw(Spread spread) => spread.At(random.NextSingle());

    void Begin()
    {
        if (!IsEmitting && Object.ActiveInHierarchy)
        {
            (IsEmitting, clock, owed, lastPosition) = (true, -StartDelay, 0, null);
            StopResting();
        }
    }

    void Step(float seconds)
    {
        if (seconds <= 0 || !IsPlaying)
        {
            return;
        }

        if (Prewarmed && IsEmitting && lastPosition is null)
        {
            for (var warmed = 0f; warmed < Lifetime.Max; warmed += PrewarmStep)
            {
                Advance(PrewarmStep);
            }
        }

        Advance(seconds);
    }

    void Advance(float seconds)
    {
        // In its own space a system needs its place in the world only to be drawn: most of a crowd's effects hold no
        // particle, and the transform, often stale under a walking unit, is then not fetched nor worked out at all. The
        // last position then only tells that a step has been made.
        if (!WorldSpace)
        {
            MoveParticles(seconds, Matrix4x4.Identity);
            if (IsEmitting)
            {
                RunCycle(seconds, Matrix4x4.Identity);
            }

            lastPosition = Vector3.Zero;
            return;
        }

        var toWorld = Transform.LocalToWorld;
        MoveParticles(seconds, toWorld);
        if (IsEmitting)
        {
            RunCycle(seconds, toWorld);
        }

        lastPosition = toWorld.Translation;
    }

    void RunCycle(float seconds, in Matrix4x4 toWorld)
    {
        var (from, to) = (clock, clock + seconds);
        var isOver = to >= Duration;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && (burst.Time < to || isOver))
            {
                Emit(burst.Count, toWorld, strewn: false);
            }
        }

        // The root of an effect sends out nothing itself, and times the whole effect by its cycle.
        if (Rate != 0)
        {
            owed += Rate * Math.Max(0, (Loops ? to : Math.Min(to, Duration)) - Math.Max(from, 0));
            Emit((int)owed, toWorld, strewn: true);
            owed -= (int)owed;
        }

        clock = isOver ? 0 : to;
        IsEmitting = Loops || !isOver;
    }

    /// <param name="strewn">Spreads them along the way that the object came, so that a fast shot leaves no gaps.</param>
    void Emit(int count, in Matrix4x4 toWorld, bool strewn)
    {
        count = EmissionEnabled ? Math.Min(count, MaxParticles - particleCount) : 0;
        if (count <= 0)
        {
            return;
        }

        MakeRoom(count);
        var wayBack = strewn && lastPosition is { } last ? last - toWorld.Translation : Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var (position, direction) = PickStart();
            var velocity = direction * Draw(Speed) + Velocity;
            particles[particleCount++] = new Particle
            {
                Position = WorldSpace ? Vector3.Transform(position, toWorld) + wayBack * i / count : position,
                Velocity = WorldSpace ? Vector3.TransformNormal(velocity, toWorld) : velocity,
                Color = OtherColor is { } other ? Color.Lerp(Color, other, random.NextSingle()) : Color,
                Size = Draw(Size),
                Lifetime = Draw(Lifetime),
                Angle = Draw(StartRotation),
                Spin = float.DegreesToRadians(Draw(Spin)),
                Phase = random.NextSingle(),
            };
        }
    }

    (Vector3 Position, Vector3 Direction) PickStart()
    {
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        var level = new Vector3(cos, 0, sin);
        var reach = MathF.Sqrt(random.NextSingle());
        switch (Shape)
        {
            case EmitterShape.Cone:
                var tilt = float.DegreesToRadians(ConeAngle) * reach;
                return (level * (Radius * reach), level * MathF.Sin(tilt) + Vector3.UnitY * MathF.Cos(tilt));
            case EmitterShape.Ring:
                return (level * Radius, level);
            case EmitterShape.Box:
                Spread side = (-0.5f, 0.5f);
                return (new Vector3(Draw(side), Draw(side), Draw(side)) * BoxSize, Vector3.UnitY);
            case EmitterShape.Circle:
                return (new Vector3(cos, sin, 0) * (Radius * reach), new Vector3(cos, sin, 0));
            default:
                var height = Draw((Shape == EmitterShape.Dome ? 0 : -1, 1));
                var outwards = level * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
                return (outwards * (Radius * reach), outwards);
        }
    }

    void MoveParticles(float seconds, in Matrix4x4 toWorld)
    {
        // A good part of a battle's effects have no particle yet or none left, and the set-up below costs a sine for nothing.
        if (particleCount == 0)
        {
            return;
        }

        // Without gravity a system in its own space has no need of its turn in the world, which would fetch its
        // transform, and work it out again if it has moved.
        var scale = WorldSpace ? toWorld.X.Length() : 1;
        var fall = Gravity == 0 ? Vector3.Zero : Downwards * (Gravity * scale * seconds);
        var slowing = MathF.Exp(-Drag * seconds);
        var axis = WorldSpace ? toWorld.Translation : Vector3.Zero;
        var swirl = Matrix4x4.CreateRotationY(float.DegreesToRadians(Swirl) * seconds, axis);

        var all = Particles;
        var alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                continue;
            }

            particle.Velocity = (Vector3.TransformNormal(particle.Velocity, swirl) + fall) * slowing;
            var drift = Wander == 0 ? Vector3.Zero : DriftOf(particle) * (Wander * scale);
            particle.Position = Vector3.Transform(particle.Position, swirl) + (particle.Velocity + drift) * seconds;
            particle.Angle += particle.Spin * seconds;
            all[alive++] = particle;
        }

        particleCount = alive;
    }

    Vector3 Downwards =>
        WorldSpace ? -Vector3.UnitY : Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Transform.Rotation));

    void MakeRoom(int more)
    {
        if (particleCount + more <= particles.Length)
        {
            return;
        }

        var grown = new Particle[Math.Max(particleCount + more, Math.Max(4, particles.Length * 2))];
        Particles.CopyTo(grown);
        particles = grown;

        // The walk over the after-frame list fetches it a few places ahead, with the system itself.
        StepPartner = grown;
    }

    // Three waves that never line up read as a breeze.
    static Vector3 DriftOf(in Particle particle) =>
        Vector3.Sin(new Vector3(1.9f, 1.3f, 2.3f) * particle.Age + new Vector3(17, 41, 73) * particle.Phase);
}
