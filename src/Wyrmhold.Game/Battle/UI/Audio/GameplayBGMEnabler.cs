namespace TowerDefense.UI;

/// <summary>Starts the battle's music.</summary>
public class GameplayBGMEnabler : SceneService<GameplayBGMEnabler>
{
    protected override bool ReplacesEarlier => true;

    public void EnableGameplayBGM()
    {
        var audioSource = Object.Require<AudioSource>();
        if (Get<SoundLoader>() is not { } soundLoader)
        {
            audioSource.Play();
            return;
        }

        if (audioSource.Clip is { } clip)
            soundLoader.AudioSourceSetClip(clip.Name);

        soundLoader.AudioSourcePlay();
    }

    // While the menus are still up, the music waits for the battle's set-up to ask for it.
    protected override void OnStart()
    {
        if (Core.ui.OrNull() is not { IsRunning: true } || BattleContext.IsScriptedTutorial)
            EnableGameplayBGM();
    }
}
