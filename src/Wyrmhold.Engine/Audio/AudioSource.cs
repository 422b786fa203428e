namespace Wyrmhold.Engine;

/// <summary>Plays one clip of its own and any number of one-shots over it. Switching it off silences them all.</summary>
public sealed class AudioSource : Component
{
    static readonly List<Voice> sounding = [];

    public AudioClip? Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loops;
    public bool Mute;

    /// <summary>Whether the clip starts each time that the source is switched on.</summary>
    public bool PlaysOnEnable;

    public bool IgnoresListenerPause;

    /// <summary>Lower is more important. The desktop host mixes every voice, so it drops none.</summary>
    public int Priority = 128;

    readonly List<Voice> voices = [];

    static AudioSource() => World.OnReset(static () =>
    {
        sounding.ForEach(static voice => voice.WasStopped = true);
        sounding.Clear();
    });

    /// <summary>The voices of all sources, for the host to play.</summary>
    public static IReadOnlyList<Voice> Sounding => sounding;

    /// <summary>Whether its clip or a one-shot is under way, at whatever volume.</summary>
    public bool IsPlaying => voices.Count > 0 && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Starts the clip from its beginning, after a delay in real seconds.</summary>
    public void Play(float delay = 0)
    {
        Silence(oneShotsToo: false);
        Start(Clip, isOneShot: false, 1, delay);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, isOneShot: true, volume, 0);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop() => Silence(oneShotsToo: true);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnAfterFrame()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Advance(Time.UnscaledDelta))
            {
                Forget(i);
            }
        }

        // A crowd's sources are silent most of the time, and have nothing to do until they are played again.
        if (voices.Count == 0)
        {
            Rest();
        }
    }

    void Start(AudioClip? clip, bool isOneShot, float volume, float delay)
    {
        if (clip is null || !Enabled || !Object.ActiveInHierarchy)
        {
            return;
        }

        IsPaused = false;
        voices.Add(new Voice(this, clip, isOneShot, volume, delay));
        sounding.Add(voices[^1]);
        StopResting();
    }

    void Silence(bool oneShotsToo)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (oneShotsToo || !voices[i].IsOneShot)
            {
                voices[i].WasStopped = true;
                Forget(i);
            }
        }
    }

    void Forget(int index)
    {
        sounding.Remove(voices[index]);
        voices.RemoveAt(index);
    }
}
