namespace Wyrmhold.Content.Battle;

/// <summary>Plays its object's sound as each wave sets out.</summary>
public sealed class WaveHorn : Component
{
    protected override void OnStart() =>
        Object.Require<WaveManager>().waveChanged += Object.Require<SoundLoader>().AudioSourcePlay;
}
