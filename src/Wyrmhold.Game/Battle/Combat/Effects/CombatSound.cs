namespace TowerDefense.Effects;

/// <summary>Plays a template's optional sounds through whatever it has for them.</summary>
static class CombatSound
{
    public static void Play(SoundLoader? loader, AudioSource? source)
    {
        if (loader is not null) loader.AudioSourcePlay();
        else source?.Play();
    }

    public static void Play(RandomAudioSource? sounds)
    {
        if (sounds is { Enabled: true }) sounds.PlayRandomClip();
    }
}
