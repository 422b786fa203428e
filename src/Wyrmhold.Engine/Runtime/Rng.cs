namespace Wyrmhold.Engine;

/// <summary>The game's random numbers. The same seed gives the same run, so what is only drawn must not use them.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    static Random source = new(0);
    static int runSeed;

    static Rng() => World.OnReset(() => StartRun(0));

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    /// <summary>For the host: sets the seed of the whole run.</summary>
    public static void StartRun(int seed)
    {
        runSeed = seed;
        Seed(0);
    }

    /// <summary>Restarts the sequence. The run's own seed is mixed in, so different runs stay different.</summary>
    public static void Seed(int seed) => source = new Random(unchecked(runSeed * 486187739 + seed));

    /// <summary>The upper bound is excluded; equal bounds give that bound.</summary>
    public static int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max, min) + 1;

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
