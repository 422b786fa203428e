/*
 * Finds an animated value by time: the constructor sorts the keys and rejects an empty set, so At
 * can read the first and last unchecked, and between two keys it hands an eased fraction to mix.
 */
namespace Wyrmhold.Engine;

/// <summary>Keys in order of time. Before the first and after the last, their values hold.</summary>
sealed class Curve<T>
{
    const float Overshoot = 1.7f;

    readonly Key<T>[] keys;
    readonly Func<T, T, float, T> mix;

    /// <param name="mix">Must not clamp, or <see cref="Ease.Back"/> cannot overshoot.</param>
    public Curve(IEnumerable<Key<T>> keys, Func<T, T, float, T> mix)
    {
        this.keys = [.. keys.OrderBy(key => key.Time)];
        this.mix = mix;
        ArgumentOutOfRangeException.ThrowIfZero(this.keys.Length, nameof(keys));
    }

    public T At(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            ref readonly var to = ref keys[i];
            // Passing over equal times leaves from.Time <= time < to.Time, so the divisor is above
            // zero even when keys share a time.
            if (time >= to.Time)
                continue;

            ref readonly var from = ref keys[i - 1];
            return mix(from.Value, to.Value, Eased(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    /// <summary>
    /// Back at t = 0.5 gives 1 + 0.25 * (2.7 * -0.5 + 1.7), about 1.09.
    /// </summary>
    static float Eased(Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Step => 0,
        _ => t,
    };
}
