/*
 * Draws a clip by weight, sets it on the sound loader or audio source and plays it. The loader
 * takes clips by name, the source takes the clip itself, so each overload reads a different field
 * of the drawn item.
 */
namespace TowerDefense.Effects;

/// <summary>Plays one of several sounds, through the object's sound loader if it has one.</summary>
public class RandomAudioSource : Component
{
    const string NoClips = "[RANDOM AUDIO SOURCE] Missing audio clips";

    public WeightedAudioList clips = new();
    public bool playOnEnabled;

    public virtual void PlayRandomClip()
    {
        // With neither component present, nothing plays and nothing is logged.
        if (Get<SoundLoader>() is { } loader) PlayRandomClip(loader);
        else if (Get<AudioSource>() is { } source) PlayRandomClip(source);
    }

    public virtual void PlayRandomClip(AudioSource? source)
    {
        if (source is null)
        {
            Log.Error("[RANDOM AUDIO SOURCE] Missing audio source");
        }
        else if (clips.WeightedSelection() is { } clip)
        {
            source.Clip = clip;
            source.Play();
        }
        else
        {
            // Reached with an empty list, and also when the drawn item has no clip.
            Log.Error(NoClips);
        }
    }

    public virtual void PlayRandomClip(SoundLoader? loader)
    {
        if (loader is null)
        {
            Log.Error("[RANDOM AUDIO SOURCE] Missing sound loader");
        }
        else if (clips.WeightedSelectionForClipName() is { Length: > 0 } clipName)
        {
            loader.AudioSourceSetClip(clipName);
            loader.AudioSourcePlay();
        }
        else
        {
            Log.Error(NoClips);
        }
    }

    protected override void OnEnable()
    {
        if (playOnEnabled) PlayRandomClip();
    }
}
