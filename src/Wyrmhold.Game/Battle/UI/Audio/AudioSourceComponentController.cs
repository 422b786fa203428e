/*
 * Wraps an audio source in a coroutine that waits out a delay, starts the sound and then checks
 * each frame until it falls silent. Both ways of playing go through Begin, and both ways of
 * ending, a call from outside or the routine running out, go through Stop, which raises the event.
 * Init can be called only after waking, since that creates the source.
 */
namespace TowerDefense.UI;

/// <summary>One channel of the battle's sound, which notices when its sound has ended.</summary>
public class AudioSourceComponentController : Component
{
    Routine? routinePlayingAudio;

    /// <summary>The sound has ended or was stopped.</summary>
    public event Action<AudioSourceComponentController>? stop;

    public AudioSource audioSource { get; private set; }

    public bool isPlaying { get; private set; }

    public bool isPausing { get; private set; }

    public void Init(int priority, float volume) => (audioSource.Priority, audioSource.Volume) = (priority, volume);

    public AudioSource Play(AudioClip audioClip, float delay, bool loop, bool ignoreListenerPause)
    {
        (audioSource.Clip, audioSource.Loops) = (audioClip, loop);
        return Begin(null, delay, ignoreListenerPause);
    }

    public AudioSource PlayOneShot(AudioClip audioClip, float delay, bool ignoreListenerPause) =>
        Begin(audioClip, delay, ignoreListenerPause);

    public void Pause()
    {
        if (!isPlaying || isPausing)
            return;

        isPausing = true;
        audioSource.Pause();
    }

    public void Resume()
    {
        if (!isPlaying || !isPausing)
            return;

        isPausing = false;
        audioSource.Resume();
    }

    public void Stop()
    {
        if (!isPlaying)
            return;

        // The flags go down before the event is raised, so a listener finds the channel free, and
        // a second Stop from it does nothing.
        isPlaying = isPausing = false;
        StopRoutine(routinePlayingAudio);
        audioSource.Stop();
        stop?.Invoke(this);
    }

    protected override void OnWake() => audioSource = Object.Add<AudioSource>();

    AudioSource Begin(AudioClip? oneShot, float delay, bool ignoreListenerPause)
    {
        audioSource.IgnoresListenerPause = ignoreListenerPause;
        // Set before the delay, so a channel still waiting to sound does not pass for a free one.
        // A replay ends the old routine without raising the stop event.
        isPlaying = true;
        StopRoutine(routinePlayingAudio);
        routinePlayingAudio = StartRoutine(PlayingAudio(oneShot, delay));
        return audioSource;
    }

    IEnumerator PlayingAudio(AudioClip? oneShot, float delay)
    {
        yield return Wait.Seconds(delay);
        if (oneShot is null)
            audioSource.Play();
        else
            audioSource.PlayOneShot(oneShot);

        while (audioSource.IsPlaying || isPausing)
            yield return null;

        Stop();
    }
}
