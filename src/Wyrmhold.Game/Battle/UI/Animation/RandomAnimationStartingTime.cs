namespace TowerDefense.UI;

/// <summary>Starts its object's clip somewhere in the middle, so that neighbours do not move in step.</summary>
public class RandomAnimationStartingTime : Component
{
    protected override void OnStart()
    {
        if (Get<ClipPlayer>() is { PlayAutomatically: true, Clip: { } clip } player)
            player[clip.Name]?.Time = Rng.Range(0, clip.Length);
    }
}
