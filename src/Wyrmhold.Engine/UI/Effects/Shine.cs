namespace Wyrmhold.Engine;

/// <summary>A band of light that sweeps over the graphic on the same object, again and again, on real time.</summary>
public sealed class Shine : Component
{
    static readonly Vector2 Direction = Vector2.Normalize(new Vector2(1, -0.55f));

    float startedAt;
    float heldProgress;

    [field: Authored]
    public float SweepSeconds { get; set; } = 0.9f;

    [field: Authored]
    public float PauseSeconds { get; set; } = 1.3f;

    /// <summary>From 0, unseen, to 1, white.</summary>
    [field: Authored]
    public float Brightness { get; set; } = 0.65f;

    /// <summary>Author it false for a shine that waits for <see cref="Play"/>.</summary>
    [field: Authored]
    public bool IsPlaying { get; set; } = true;

    /// <summary>
    /// Where the band is, from 0, before the graphic, to 1, past it. What is set holds while the shine is stopped.
    /// </summary>
    public float Progress
    {
        get => IsPlaying
            ? MathF.Min(1, (Time.RealTime - startedAt) % (SweepSeconds + PauseSeconds) / SweepSeconds)
            : heldProgress;
        set => heldProgress = value;
    }

    public void Play() => (IsPlaying, startedAt) = (true, Time.RealTime);

    public void Stop() => (IsPlaying, heldProgress) = (false, 0);

    internal ShineBand BandOver(Rect bounds)
    {
        if (Progress is <= 0 or >= 1)
            return default;

        float reach = Vector2.Dot(bounds.Size / 2, Vector2.Abs(Direction));
        float halfWidth = reach * 0.3f;
        float travelled = (reach + halfWidth) * (2 * Progress - 1);
        return new ShineBand(bounds.Center + Direction * travelled, Direction, halfWidth, Brightness);
    }
}
