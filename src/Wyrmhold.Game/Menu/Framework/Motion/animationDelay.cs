namespace Corvane.Wyrmhold.UI;

/// <summary>Plays a clip some time after its object is first switched on.</summary>
public sealed class @animationDelay : Component
{
    /// <summary>Seconds of game time.</summary>
    public float timeDelay;

    public Clip? animationName;
    public bool restartAnimationIfReenable;

    /// <summary>Holds the clip's first pose during the wait.</summary>
    public bool setToFirstFrameAtStart;

    Routine? routinePlayAnimation;

    protected override void OnEnable()
    {
        if (animationName == null || (routinePlayAnimation != null && !restartAnimationIfReenable))
            return;

        StopRoutine(routinePlayAnimation);
        routinePlayAnimation = StartRoutine(PlayLater(Object.GetOrAdd<ClipPlayer>(), animationName));
    }

    IEnumerator PlayLater(ClipPlayer player, Clip clip)
    {
        player.Clip = clip;
        var held = setToFirstFrameAtStart ? player[clip.Name] : null;
        if (held != null)
        {
            player.Play();
            (held.Speed, held.Time) = (0, 0);
            player.Sample();
        }

        yield return Wait.Seconds(timeDelay);
        held?.Speed = 1;
        player.Play(clip.Name);
    }
}
