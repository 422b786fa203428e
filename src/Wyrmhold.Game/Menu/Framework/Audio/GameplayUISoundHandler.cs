namespace Corvane.Wyrmhold.UI;

/// <summary>Plays the menu's sound effects in a battle, where the menu audio is switched off.</summary>
public sealed class GameplayUISoundHandler : Singleton<GameplayUISoundHandler>
{
    /// <summary>Set by the battle scene. A handler that was created on request has none, and is silent.</summary>
    public AudioSource? audioSource;

    public void Play(AudioId.SoundFX id)
    {
        if (AudioId.AudioMap.audioMap.TryGetValue(id, out var name))
            audioSource?.PlayOneShot(new SoundAsset(name).LoadAudio());
    }

    protected override void OnStart() => audioSource?.Volume = Core.userPrefs.gameSetting.sound ? 1 : 0;
}
