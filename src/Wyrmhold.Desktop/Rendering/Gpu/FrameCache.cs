using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

/// <summary>
/// Makes what the graphics card needs for drawing on first use and frees it at the end of the first frame that does not ask
/// for it: the targets of a camera, kept beside those of the cameras that draw, are the largest things that it holds.
/// </summary>
sealed class FrameCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, bool Asked)> held = [];
    readonly List<TKey> going = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!held.TryGetValue(key, out var entry))
            {
                entry.Value = create(key);
            }

            held[key] = (entry.Value, true);
            return entry.Value;
        }
    }

    public IEnumerable<TValue> Values => held.Values.Select(static entry => entry.Value);

    /// <summary>Frees what this frame did not ask for.</summary>
    public void EndFrame()
    {
        foreach (var (key, entry) in held)
        {
            if (!entry.Asked)
            {
                going.Add(key);
            }
        }

        foreach (var key in going)
        {
            held.Remove(key, out var entry);
            entry.Value.Dispose();
        }

        going.Clear();
        foreach (var key in held.Keys)
        {
            CollectionsMarshal.GetValueRefOrNullRef(held, key).Asked = false;
        }
    }

    public void Clear()
    {
        foreach (var (value, _) in held.Values)
        {
            value.Dispose();
        }

        held.Clear();
    }
}
