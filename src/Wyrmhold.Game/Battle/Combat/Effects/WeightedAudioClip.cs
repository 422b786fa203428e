namespace TowerDefense.Effects;

/// <summary>A sound, given as a clip or by the name that a sound loader knows it under.</summary>
public sealed class WeightedAudioClip : IWeighted
{
    public AudioClip? clip;
    public string clipName = "";

    public int weight { get; init; } = 1;
}
