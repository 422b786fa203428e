/*
 * Keeps a pool of effect channels that grows when none is free, and pairs each sounding clip with
 * one channel through two mirrored dictionaries. PlaySFX finds or claims a channel and enters the
 * pair; when the channel raises its stop event, OnEffectStopped removes the pair, and the clip can
 * claim any idle channel next time. The music channel stands apart: it is created on the first
 * request, reused from then on, and does not join the pool.
 */
namespace TowerDefense.UI;

/// <summary>The battle's sound player: one channel for music, and one for each effect that is sounding.</summary>
public class GameplayAudioHandler : SceneService<GameplayAudioHandler>
{
    const int MusicPriority = 0;
    const int EffectPriority = 1;

    readonly List<AudioSourceComponentController> SFXAudioSourceComponentControllers = [];
    readonly Dictionary<AudioSourceComponentController, AudioClip> playingSFXAudioSourceComponentControllers = [];
    /// <summary>
    /// The reverse of the dictionary above. A pair must enter and leave both together, or a clip
    /// would hang on to a channel that now plays another.
    /// </summary>
    readonly Dictionary<AudioClip, AudioSourceComponentController> playingSFXAudioClips = [];
    AudioSourceComponentController? BGMAudioSourceComponentController;

    public AudioSourceComponentController PlayBGM(AudioClip audioClip, float delay, bool loop, bool ignoreListenerPause)
    {
        var channel = CreateBGMAudioSource();
        channel.Play(audioClip, delay, loop, ignoreListenerPause);
        return channel;
    }

    public void PauseBGM() => BGMAudioSourceComponentController?.Pause();

    public void ResumeBGM() => BGMAudioSourceComponentController?.Resume();

    public void StopBGM() => BGMAudioSourceComponentController?.Stop();

    /// <summary>Plays an effect only when its source is on the screen.</summary>
    public AudioSourceComponentController? PlaySFX(
        Transform? callerTransform, bool isOneShot, AudioClip audioClip, float delay, bool loop, bool ignoreListenerPause) =>
        IsOnScreen(callerTransform) ? PlaySFX(isOneShot, audioClip, delay, loop, ignoreListenerPause) : null;

    /// <summary>A clip that is already sounding starts again on its own channel.</summary>
    public AudioSourceComponentController PlaySFX(
        bool isOneShot, AudioClip audioClip, float delay, bool loop, bool ignoreListenerPause)
    {
        // Restarting a clip raises no stop event, so its pair stays valid. Three requests for one
        // clip while it sounds use one channel, not three.
        if (!playingSFXAudioClips.TryGetValue(audioClip, out var channel))
        {
            channel = playingSFXAudioClips[audioClip] = GetAvailableSFXAudioSourceComponentController();
            playingSFXAudioSourceComponentControllers[channel] = audioClip;
        }

        if (isOneShot)
            channel.PlayOneShot(audioClip, delay, ignoreListenerPause);
        else
            channel.Play(audioClip, delay, loop, ignoreListenerPause);

        return channel;
    }

    public void PauseSFX(AudioSourceComponentController channel) => Own(channel)?.Pause();

    public void ResumeSFX(AudioSourceComponentController channel) => Own(channel)?.Resume();

    public void StopSFX(AudioSourceComponentController channel) => Own(channel)?.Stop();

    public void PauseAllSFXs() => SFXAudioSourceComponentControllers.ForEach(PauseSFX);

    public void ResumeAllSFXs() => SFXAudioSourceComponentControllers.ForEach(ResumeSFX);

    public void StopAllSFXs() => SFXAudioSourceComponentControllers.ForEach(StopSFX);

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the screen, and a negative Z lies behind the
    /// camera, so (0.5, 1.2, 8) is off the screen. A missing source or camera counts as off too.
    /// </summary>
    static bool IsOnScreen(Transform? source) =>
        source.Exists() && Camera.Main?.WorldToViewport(source.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 };

    /// <summary>
    /// Keeps the effect methods from touching the music: a channel outside the pool yields null,
    /// and the call does nothing.
    /// </summary>
    AudioSourceComponentController? Own(AudioSourceComponentController channel) =>
        SFXAudioSourceComponentControllers.Contains(channel) ? channel : null;

    /// <summary>
    /// A paused channel still counts as playing, so it is not handed out.
    /// </summary>
    AudioSourceComponentController GetAvailableSFXAudioSourceComponentController() =>
        SFXAudioSourceComponentControllers.Find(static channel => !channel.isPlaying) ?? CreateSFXAudioSource();

    AudioSourceComponentController CreateBGMAudioSource() => BGMAudioSourceComponentController ??=
        CreateChannel(nameof(BGMAudioSourceComponentController), MusicPriority, Core.userPrefs.gameSetting.music);

    AudioSourceComponentController CreateSFXAudioSource()
    {
        var name = $"SFXAudioSourceComponentController{SFXAudioSourceComponentControllers.Count}";
        var channel = CreateChannel(name, EffectPriority, Core.userPrefs.gameSetting.sound);
        channel.stop += OnEffectStopped;
        SFXAudioSourceComponentControllers.Add(channel);
        return channel;
    }

    AudioSourceComponentController CreateChannel(string name, int priority, bool isHeard)
    {
        var channel = new SceneObject(name, Transform).Add<AudioSourceComponentController>();
        // With the setting off, the sound runs at volume 0 and still ends, so stop events arrive
        // as usual.
        channel.Init(priority, isHeard ? 1 : 0);
        return channel;
    }

    void OnEffectStopped(AudioSourceComponentController channel)
    {
        if (playingSFXAudioSourceComponentControllers.Remove(channel, out var clip))
            playingSFXAudioClips.Remove(clip);
    }
}
