/*
 * Hooks the handler's event on waking and, for each event, makes the named clip current in the
 * object's sound loader before playing, so that loader must already hold the clip.
 */
namespace TowerDefense.UI;

/// <summary>Plays the sound that each of a unit's animation events names.</summary>
public class AudioTrigger : Component
{
    public AnimationEventHandler animationEventHandler;

    protected override void OnWake()
    {
        if (animationEventHandler is null)
            Log.Error("AudioTrigger: \"animationEventHandler\" is null");
        else
            animationEventHandler.animationEventTriggered += Play;
    }

    void Play(string clipName)
    {
        var soundLoader = Object.Require<SoundLoader>();
        soundLoader.AudioSourceSetClip(clipName);
        soundLoader.AudioSourcePlay();
    }
}
