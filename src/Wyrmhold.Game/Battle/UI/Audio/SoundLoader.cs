namespace TowerDefense.UI;

/// <summary>
/// Loads an object's sounds by name and plays them through the battle's sound player, or on the object's own audio
/// source where there is none.
/// </summary>
public class SoundLoader : Component
{
    public bool isBGM;

    /// <summary>Only a note: whether a sound outlasts a pause is up to the audio source.</summary>
    public bool ignorePause;

    /// <summary>Its effects are heard even when the object is off the screen.</summary>
    public bool SFXIgnoreTransform;

    public List<string> audioClipNames = [];

    /// <summary>The clip that the audio source starts with.</summary>
    public string defaultAudioClipName = "";

    readonly Dictionary<string, AudioClip> audioClips = [];

    AudioSource audioSource => field ??= Object.GetOrAdd<AudioSource>();

    /// <summary>Looks among the effects, the music and the battle's own sounds, in that order.</summary>
    public static AudioClip? FindClip(string name) =>
        new SoundAsset(name).LoadAudio() ?? new BgmAsset(name).LoadAudio() ?? new OldGameSfxAsset(name).LoadAudio();

    public bool ContainAudioClipOrNot(string name) => audioClips.ContainsKey(name);

    public void AudioSourceSetClip(string name)
    {
        if (Held(name) is { } clip)
            audioSource.Clip = clip;
    }

    public void AudioSourcePlay() => AudioSourcePlayDelayed(0);

    public void AudioSourcePlayDelayed(float delay)
    {
        if (audioSource.Clip is not { } clip)
        {
            Log.Warning("SoundLoader: \"audioSource.clip\" is null");
        }
        else if (GameplayAudioHandler.instance is not { } player)
        {
            audioSource.Stop();
            audioSource.Play(delay);
        }
        else if (isBGM)
        {
            player.PlayBGM(clip, delay, loop: true, ignoreListenerPause: false);
        }
        else
        {
            PlayEffect(player, isOneShot: false, clip, delay, audioSource.Loops);
        }
    }

    public void AudioSourcePlayOneShot(string name)
    {
        if (Held(name) is not { } clip)
            return;

        if (GameplayAudioHandler.instance is { } player)
            PlayEffect(player, isOneShot: true, clip, 0, loop: false);
        else
            audioSource.PlayOneShot(clip);
    }

    protected override void OnWake()
    {
        if (defaultAudioClipName.Length > 0 && Load(defaultAudioClipName) is { } defaultAudioClip)
        {
            audioSource.Clip = defaultAudioClip;
            if (audioSource.PlaysOnEnable)
                AudioSourcePlay();
        }

        foreach (var name in audioClipNames.Where(name => !ContainAudioClipOrNot(name)))
            Load(name);
    }

    AudioClip? Load(string name)
    {
        if ((AudioClipHandler.instance?.GetAudioClip(name) ?? FindClip(name)) is not { } clip)
        {
            Log.Error($"SoundLoader: \"{name}\" is not found");
            return null;
        }

        AudioClipHandler.instance?.AddAudioClip(name, clip);
        return audioClips[name] = clip;
    }

    AudioClip? Held(string name)
    {
        if (!audioClips.TryGetValue(name, out var clip))
            Log.Error($"SoundLoader: \"{name}\" is not contained");

        return clip;
    }

    void PlayEffect(GameplayAudioHandler player, bool isOneShot, AudioClip clip, float delay, bool loop)
    {
        if (SFXIgnoreTransform)
            player.PlaySFX(isOneShot, clip, delay, loop, audioSource.IgnoresListenerPause);
        else
            player.PlaySFX(Transform, isOneShot, clip, delay, loop, audioSource.IgnoresListenerPause);
    }
}
