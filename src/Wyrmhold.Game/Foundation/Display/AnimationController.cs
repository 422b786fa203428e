namespace Corvane.Wyrmhold;

/// <summary>Plays a menu clip and announces when it is over.</summary>
public sealed class AnimationController : Singleton<AnimationController>
{
    public AnimationFinishEvent OnAninmationFinish { get; } = new();

    /// <summary>The wait is the length of the player's default clip, whichever is played, and runs on game time.</summary>
    public void Play(ClipPlayer animation, string name)
    {
        animation.Play(name);
        StartRoutine(AnnounceEnd(animation, name));
    }

    IEnumerator AnnounceEnd(ClipPlayer animation, string name)
    {
        yield return Wait.Seconds(animation.Clip?.Length ?? 0);
        OnAninmationFinish.Invoke(animation, name);
    }
}
