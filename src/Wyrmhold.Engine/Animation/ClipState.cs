namespace Wyrmhold.Engine;

/// <summary>One object's playback of one clip: where it is, how fast it goes and what it does at the end.</summary>
public sealed class ClipState
{
    readonly ClipDriver owner;
    List<ClipEvent>? ownEvents;
    Component?[]? targets;
    float time;

    // Set while the clip has not moved since it started, so that an event on its very first instant is not passed over.
    bool fresh;

    // Set once the clip has run out; playing it again then starts over, unless someone has chosen a time since.
    bool ended;

    // Tells a running advance that an event handler has stopped, restarted or moved the clip under it.
    int jumps;

    internal ClipState(ClipDriver owner, Clip clip)
    {
        this.owner = owner;
        Clip = clip;
        Wrap = clip.Wrap;
    }

    public Clip Clip { get; }

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    public Wrap Wrap { get; set; }

    /// <summary>1 is normal, 0 holds, below 0 runs backwards. It outlasts stopping.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played; a loop counts on past its length. Setting it fires no events.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = value;
            ended = false;
            fresh &= value == 0;
            jumps++;
            owner.Moved(this);
        }
    }

    /// <summary>The time in lengths of the clip: 1 once a clip that does not loop has finished.</summary>
    public float NormalizedTime
    {
        get => time / Length;
        set => Time = value * Length;
    }

    IReadOnlyList<ClipEvent> Events => ownEvents ?? Clip.Events;

    /// <summary>Adds an event for this object alone. Adding the same one again changes nothing.</summary>
    public void AddEvent(float time, string method, string? text = null)
    {
        var added = new ClipEvent(Math.Clamp(time, 0, Length), method, text);
        ownEvents ??= [.. Clip.Events];
        if (!ownEvents.Contains(added))
            Clip.Insert(ownEvents, added);
    }

    internal void Start()
    {
        if (IsPlaying)
            return;

        if (ended)
            time = 0;
        (IsPlaying, fresh, ended) = (true, true, false);
        jumps++;
    }

    internal void Stop()
    {
        (IsPlaying, ended, time) = (false, false, 0);
        jumps++;
    }

    /// <summary>Moves the clip on, and says whether it did.</summary>
    internal bool Advance(float seconds, bool fireEvents)
    {
        var step = seconds * Speed;
        if (!IsPlaying || step == 0)
            return false;

        var includeStart = fresh;
        var from = fresh && step < 0 && time == 0 ? Length : time;
        fresh = false;
        time = from + step;
        if (Wrap == Wrap.Once && (step > 0 ? time >= Length : time <= 0))
            (time, IsPlaying, ended) = (step > 0 ? Length : 0, false, true);

        if (fireEvents && Events.Count > 0)
            Fire(from, time, includeStart, step > 0);
        return true;
    }

    internal void Pose(float weight)
    {
        var tracks = Clip.Tracks;
        var at = Wrap == Wrap.Loop ? time - MathF.Floor(time / Length) * Length : time;
        if (targets?.Length != tracks.Count)
            targets = new Component?[tracks.Count];

        for (var i = 0; i < targets.Length; i++)
        {
            if (!targets[i].Exists())
                targets[i] = tracks[i].Bind(owner.Transform);
            if (targets[i] is { } target)
                tracks[i].Apply(target, at, weight);
        }
    }

    // The instant between two laps belongs to the one being entered.
    int LapAt(float at, bool forwards) => (int)(forwards ? MathF.Floor(at / Length) : MathF.Ceiling(at / Length) - 1);

    void Fire(float from, float to, bool includeStart, bool forwards)
    {
        var direction = forwards ? 1 : -1;
        var (lap, lastLap) = Wrap == Wrap.Loop ? (LapAt(from, forwards), LapAt(to, forwards)) : (0, 0);
        var jumpsBefore = jumps;
        for (; lap != lastLap + direction; lap += direction)
        {
            var events = Events;
            for (var i = 0; i < events.Count; i++)
            {
                var due = events[forwards ? i : events.Count - 1 - i];
                var at = lap * Length + due.Time;
                var started = (at - from) * direction > 0 || (includeStart && at == from);
                if (!started || (at - to) * direction > 0)
                    continue;

                ClipEventCaller.Call(owner.Object, due);
                if (jumps != jumpsBefore)
                    return;
            }
        }
    }
}
