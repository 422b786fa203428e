using Channel = Wyrmhold.Engine.TransformTrack.Channel;

namespace Wyrmhold.Engine;

/// <summary>
/// Keyframes and events, shared by everything that plays them. A path names a descendant of the animated object
/// ("Panel/Title"; "" is the object itself), and a track whose target is missing does nothing.
/// </summary>
/// <example>
/// <code>
/// new Clip("popUp-in", 0.3f)
///     .Scale("Panel", (0, 0.6f), (0.3f, 1, Ease.Back))
///     .Float&lt;FadeGroup&gt;("", static (group, alpha) => group.Alpha = alpha, (0, 0), (0.15f, 1))
///     .Event(0.3f, "OnFinish");
/// </code>
/// </example>
public sealed class Clip : Asset
{
    readonly List<ClipEvent> events = [];

    public Clip(string name, float length, Wrap wrap = Wrap.Once)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Wrap = wrap;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public Wrap Wrap { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    internal List<Track> Tracks { get; } = [];

    /// <summary>Keys the local position.</summary>
    public Clip Move(string path, params Key<Vector3>[] keys) => With(path, Channel.Position, keys);

    /// <summary>Keys the local rotation in Euler degrees, which may run past a full turn.</summary>
    public Clip Turn(string path, params Key<Vector3>[] keys) => With(path, Channel.Rotation, keys);

    /// <summary>Keys the rotation about z in degrees: the only one that a flat interface has.</summary>
    public Clip Roll(string path, params Key<float>[] keys) => With(path, Channel.Rotation, Along(Vector3.UnitZ, keys));

    /// <summary>Keys the local scale, the same on all axes.</summary>
    public Clip Scale(string path, params Key<float>[] keys) => With(path, Channel.Scale, Along(Vector3.One, keys));

    /// <summary>Keys the local scale axis by axis.</summary>
    public Clip Stretch(string path, params Key<Vector3>[] keys) => With(path, Channel.Scale, keys);

    public Clip Float<T>(string path, Action<T, float> set, params Key<float>[] keys) where T : Component =>
        With(new PropertyTrack<T, float>(path, set, new(keys, float.Lerp)));

    public Clip Vector<T>(string path, Action<T, Vector2> set, params Key<Vector2>[] keys) where T : Component =>
        With(new PropertyTrack<T, Vector2>(path, set, new(keys, Vector2.Lerp)));

    public Clip Tint<T>(string path, Action<T, Color> set, params Key<Color>[] keys) where T : Component =>
        With(new PropertyTrack<T, Color>(path, set, new(keys, Color.Lerp)));

    /// <summary>Switches a descendant on and off.</summary>
    public Clip Show(string path, params (float Time, bool Shown)[] keys) =>
        With(new PropertyTrack<Transform, bool>(
            path,
            static (node, shown) => node.Object.SetActive(shown),
            new(keys.Select(key => new Key<bool>(key.Time, key.Shown)), static (from, _, _) => from)));

    public Clip Event(float time, string method, string? text = null)
    {
        Insert(events, new ClipEvent(Math.Clamp(time, 0, Length), method, text));
        return this;
    }

    /// <summary>A clip with the same tracks and events under another name, to which more can be added.</summary>
    public Clip Variant(string name, Wrap wrap)
    {
        var variant = new Clip(name, Length, wrap);
        variant.Tracks.AddRange(Tracks);
        variant.events.AddRange(events);
        return variant;
    }

    internal static void Insert(List<ClipEvent> events, ClipEvent added) =>
        events.Insert(events.FindLastIndex(other => other.Time <= added.Time) + 1, added);

    static IEnumerable<Key<Vector3>> Along(Vector3 axis, Key<float>[] keys) =>
        keys.Select(key => new Key<Vector3>(key.Time, axis * key.Value, key.Ease));

    Clip With(string path, Channel channel, IEnumerable<Key<Vector3>> keys) =>
        With(new TransformTrack(path, channel, new(keys, Vector3.Lerp)));

    Clip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
