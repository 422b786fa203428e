namespace Corvane.Wyrmhold.AnimationDelay;

/// <summary>Plays a clip on its own object some time after starting.</summary>
public class animationDelay : Component
{
    /// <summary>Seconds of game time.</summary>
    public float timeDelay;

    public Clip animationName;

    protected override void OnStart() => StartRoutine(PlayLater());

    IEnumerator PlayLater()
    {
        yield return Wait.Seconds(timeDelay);
        Get<ClipPlayer>()?.Play(animationName.Name);
    }
}
