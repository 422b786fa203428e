namespace Wyrmhold.Desktop;

/// <summary>
/// Makes what the graphics card needs on first use and frees it once it has lain unused for a while, or sooner, the least
/// recently drawn first, once what the frame did not draw is more than a budget.
/// </summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, long Asked)> held = [];
    readonly List<(long Asked, long Bytes, TKey Key)> idle = [];
    readonly List<TKey> going = [];

    /// <summary>Counts frames and sweeps; each entry keeps the count at which it was last asked for.</summary>
    long now;

    /// <summary>The count at the sweep before: what was not asked for since then goes at the next.</summary>
    long sweptAt;

    public TValue this[TKey key]
    {
        get
        {
            var value = held.TryGetValue(key, out var entry) ? entry.Value : create(key);
            held[key] = (value, now);
            return value;
        }
    }

    /// <summary>Everything held, drawn this frame or not.</summary>
    public IEnumerable<TValue> Values => held.Values.Select(static entry => entry.Value);

    /// <summary>Frees whatever nobody has asked for since the sweep before.</summary>
    public void Sweep()
    {
        now++;
        foreach (var (key, (_, asked)) in held)
        {
            if (asked < sweptAt)
            {
                going.Add(key);
            }
        }

        Free(going);
        sweptAt = now;
    }

    /// <summary>
    /// Ends a frame. Of what it did not ask for, what <paramref name="goesAtOnce"/> picks goes, and the least recently asked
    /// for of the rest until the rest weighs at most <paramref name="budget"/> bytes by <paramref name="bytesOf"/>.
    /// </summary>
    public void EndFrame(long budget, Func<TValue, long> bytesOf, Func<TValue, bool> goesAtOnce)
    {
        var idleBytes = 0L;
        foreach (var (key, (value, asked)) in held)
        {
            if (asked < now && goesAtOnce(value))
            {
                going.Add(key);
            }
            else if (asked < now)
            {
                idleBytes += bytesOf(value);
            }
        }

        if (idleBytes > budget)
        {
            foreach (var (key, (value, asked)) in held)
            {
                if (asked < now && !goesAtOnce(value))
                {
                    idle.Add((asked, bytesOf(value), key));
                }
            }

            // The oldest first; of those drawn last in the same frame, the largest.
            idle.Sort(static (one, other) =>
                one.Asked != other.Asked ? one.Asked.CompareTo(other.Asked) : other.Bytes.CompareTo(one.Bytes));
            foreach (var (_, bytes, key) in idle)
            {
                if (idleBytes <= budget)
                {
                    break;
                }

                going.Add(key);
                idleBytes -= bytes;
            }

            idle.Clear();
        }

        Free(going);
        now++;
    }

    void Free(List<TKey> keys)
    {
        foreach (var key in keys)
        {
            held.Remove(key, out var entry);
            entry.Value.Dispose();
        }

        keys.Clear();
    }
}
