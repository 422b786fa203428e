/*
 * Wraps one audio source and pushes the product of two factors to it whenever either changes, so a
 * caller can mute a lane without losing its own balance.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>One lane of menu audio, whose loudness is the player's setting times its own factor.</summary>
public sealed class AudioChannel : iMono
{
    public AudioSource audioSource;

    [field: Authored]
    public float volume
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = 1;

    [field: Authored]
    public float volumeOffset
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = 1;

    public void Setup(string name)
    {
        Name = name;
        // The initial values of 1 bypass the setters, so this call first applies them to the
        // source.
        Refresh();
    }

    public void SetVolume(float level) => volume = level;

    public void SetLoop(bool loop) => audioSource.Loops = loop;

    public void Play(AudioClip clip)
    {
        audioSource.Clip = clip;
        audioSource.Play();
    }

    public void PlayOneShot(AudioClip? clip) => audioSource.PlayOneShot(clip);

    public bool IsPlaying() => audioSource.IsPlaying;

    public void Stop() => audioSource.Stop();

    /// <summary>
    /// A volume of 0 silences the source without stopping it; 1 times an offset of 0.5 gives 0.5.
    /// </summary>
    void Refresh() => audioSource.Volume = volume * volumeOffset;
}
