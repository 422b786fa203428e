namespace Corvane.Wyrmhold.UI;

/// <summary>The menu's music and sound effects, reached as <c>Core.audio</c>. It is switched off for every battle.</summary>
public sealed class AudioSystem : iMono
{
    public SceneObject channelTemplate;

    AudioId.BGM currentBgmId;

    /// <summary>The music that was asked for last; a slower load of an earlier one must not replace it.</summary>
    string? wantedMusic;

    public AudioChannel bgmChannel { get; private set; }

    public AudioChannel soundFxChannel { get; private set; }

    public void Setup()
    {
        bgmChannel = Instantiate<AudioChannel>(channelTemplate);
        bgmChannel.Setup("BGM");
        soundFxChannel = Instantiate<AudioChannel>(channelTemplate);
        soundFxChannel.Setup("SoundFX");
        UpdateAudioSetting();
    }

    /// <summary>Muted music goes on playing, so that it can be switched on in mid-track.</summary>
    public void UpdateAudioSetting()
    {
        bgmChannel.volume = Core.userPrefs.gameSetting.music ? 1 : 0;
        soundFxChannel.volume = Core.userPrefs.gameSetting.sound ? 1 : 0;
    }

    public bool GetIsMuteBGM() => bgmChannel.volume == 0;

    public bool GetIsMuteSFX() => soundFxChannel.volume == 0;

    public void Play(AudioId.SoundFX id)
    {
        if (!AudioId.AudioMap.audioMap.TryGetValue(id, out var name))
            return;

        var downloaded =
            Scenes.Active.Name is SceneNames.Tutorial or SceneNames.FirstDraw ? null : new SoundAsset(name).LoadAudio();
        soundFxChannel.PlayOneShot(downloaded ?? Resources.Load<AudioClip>("SFX/" + name));
    }

    /// <summary>Switches the music. Asking for the music that was asked for last does nothing.</summary>
    public void Play(AudioId.BGM id, bool loop = true, Action? onFinished = null)
    {
        if (id == currentBgmId)
            return;

        bgmChannel.SetLoop(loop);
        currentBgmId = id;
        if (!AudioId.AudioMap.bgmMap.TryGetValue(id, out var name))
            return;

        wantedMusic = name;
        new BgmAsset(name).LoadAudioAsync(downloaded =>
        {
            if (!this.Exists() || wantedMusic != name || (downloaded ?? Resources.Load<AudioClip>("BGM/" + name)) is not { } clip)
                return;

            bgmChannel.Play(clip);
            if (onFinished != null)
                After(clip.Length, onFinished);
        });
    }

    public void StopBGM() => bgmChannel.Stop();
}
