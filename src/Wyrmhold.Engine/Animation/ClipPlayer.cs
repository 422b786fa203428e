namespace Wyrmhold.Engine;

/// <summary>Plays named clips on its object, one at a time, in scaled time.</summary>
public sealed class ClipPlayer : ClipDriver
{
    const float DefaultFadeSeconds = 0.12f;

    [Authored]
    List<Clip> clips = [];

    readonly List<ClipState> states = [];
    readonly Queue<ClipState> queued = [];

    /// <summary>The default clip. Playing another by name does not change it.</summary>
    [field: Authored]
    public Clip? Clip
    {
        get;
        set
        {
            field = value;
            if (value is not null && Find(value.Name) is null)
                clips.Add(value);
        }
    }

    /// <summary>Whether the default clip starts each time the player is enabled.</summary>
    [field: Authored]
    public bool PlayAutomatically { get; set; } = true;

    public IReadOnlyList<Clip> Clips => clips;

    public IEnumerable<ClipState> States => clips.Select(clip => this[clip.Name]!);

    /// <summary>True while a clip runs, also one held at speed 0.</summary>
    public bool IsPlaying => Running is { IsPlaying: true };

    /// <summary>The playback of the clip of that name; none when the player lacks it.</summary>
    public ClipState? this[string name]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Name == name)
                    return state;
            }

            if (Find(name) is not { } clip)
                return null;

            states.Add(new ClipState(this, clip));
            return states[^1];
        }
    }

    /// <summary>Adds clips whose names are new. The first that a player ever gets becomes its default.</summary>
    public ClipPlayer With(params IEnumerable<Clip> added)
    {
        clips.AddRange(added.Where(clip => Find(clip.Name) is null));
        Clip ??= clips.FirstOrDefault();
        return this;
    }

    public Clip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    public bool IsPlayingClip(string name) => IsPlaying && Running!.Name == name;

    public bool Play() => Clip is not null && Play(Clip.Name);

    /// <summary>Stops any other clip and plays this one; one that is playing carries on. False when there is none.</summary>
    public bool Play(string name) => CrossFade(name, 0);

    /// <summary>Like <see cref="Play(string)"/>, but blends over from the clip before.</summary>
    public bool CrossFade(string name, float seconds = DefaultFadeSeconds)
    {
        if (this[name] is not { } state)
            return false;

        queued.Clear();
        Begin(state, seconds);
        return true;
    }

    /// <summary>Plays the clip once the running and the earlier queued ones have finished.</summary>
    public void PlayQueued(string name)
    {
        if (!IsPlaying)
            Play(name);
        else if (this[name] is { } state)
            queued.Enqueue(state);
    }

    /// <summary>Stops and rewinds whatever plays, and forgets the queue. The objects keep their pose.</summary>
    public void Stop()
    {
        queued.Clear();
        End(Running);
    }

    public void Stop(string name)
    {
        if (this[name] is { } state)
            End(state);
    }

    /// <summary>Poses the objects at once: by the clip played last, or else by the default clip.</summary>
    public void Sample()
    {
        if (Running is not null)
            Pose();
        else if (Clip is not null)
            this[Clip.Name]?.Pose(1);
    }

    protected override void OnEnable()
    {
        if (PlayAutomatically && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAfterFrame()
    {
        Advance(Time.Delta);
        if (!IsPlaying && queued.TryDequeue(out var next))
            Begin(next, 0);
    }
}
