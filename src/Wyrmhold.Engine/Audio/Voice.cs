namespace Wyrmhold.Engine;

/// <summary>One sounding of a clip. The engine times it, so the game behaves the same with no sound device.</summary>
public sealed class Voice
{
    readonly AudioSource source;
    readonly float volume;
    readonly int startFrame = Time.FrameCount;

    internal Voice(AudioSource source, AudioClip clip, bool isOneShot, float volume, float delay) =>
        (this.source, Clip, IsOneShot, this.volume, Position) = (source, clip, isOneShot, volume, -delay);

    public AudioClip Clip { get; }

    public bool IsOneShot { get; }

    /// <summary>Seconds into the clip; negative while it waits for its delay.</summary>
    public float Position { get; private set; }

    /// <summary>Whether it was cut short. One that ran to its end was not, and the host lets it ring out.</summary>
    public bool WasStopped { get; internal set; }

    public bool Loops => !IsOneShot && source.Loops;

    public float Volume => source.Mute || !AudioListener.IsListening ? 0 : volume * source.Volume;

    public float Pitch => source.Pitch;

    public bool IsPaused => source.IsPaused || (AudioListener.Paused && !source.IgnoresListenerPause);

    /// <summary>Moves on by real seconds and says whether there is more to play.</summary>
    internal bool Advance(float seconds)
    {
        // The frame that starts a voice lay before it. Counting that would end a short sound before the host has seen it.
        if (!IsPaused && Time.FrameCount != startFrame)
        {
            Position += seconds * (Position < 0 ? 1 : Pitch);
        }

        if (Loops && Position > 0 && Clip.Length > 0)
        {
            Position %= Clip.Length;
        }

        return Position < Clip.Length;
    }
}
