/*
 * Every call draws anew, so a clip and a name from two calls can differ.
 */
namespace TowerDefense.Effects;

/// <summary>Sounds to draw from.</summary>
public sealed class WeightedAudioList : WeightedList<WeightedAudioClip>
{
    public AudioClip? WeightedSelection() => Draw()?.clip;

    public string? WeightedSelectionForClipName() => Draw()?.clipName;
}
