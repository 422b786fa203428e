namespace TowerDefense.Effects;

/// <summary>Plays a sound that suits a change of health. A template binds it to a <see cref="DamageableListener"/>.</summary>
public class HealthChangeAudioSource : Component
{
    public HealthChangeSoundSelector? soundSelector;

    public virtual void PlaySound() => CombatSound.Play(Get<SoundLoader>(), Get<AudioSource>());

    /// <summary>Without a suitable sound the last one is heard again.</summary>
    public virtual void PlayHealthChangeSound(HealthChangeInfo info)
    {
        if (soundSelector is { isSetUp: true } && soundSelector.GetClipFromHealthChangeInfo(info) is { } clip)
        {
            if (Get<SoundLoader>() is { } loader) loader.AudioSourceSetClip(clip.Name);
            else Get<AudioSource>()?.Clip = clip;
        }

        PlaySound();
    }

    public void Sort() => soundSelector?.healthChangeSounds.Sort(new HealthChangeSoundComparer());
}
