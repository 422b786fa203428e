namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Plays the clips of its object's player and reports their end. It can keep them going while the game is paused.
/// </summary>
public sealed class AnimationComponentController : Component
{
    /// <summary>The clips always run in real time.</summary>
    public bool manuallyControlAnimation;

    /// <summary>The clips run in real time while the time scale is 0.</summary>
    public bool ignoreTimeScale;

    /// <summary>Raised just before the object is switched off after a clip.</summary>
    public ActionList eventsAfterWaitingForDeactivating = new();

    public ActionList onFinishAnimation = new();

    /// <summary>
    /// Raised only for a clip that ended while this component was advancing it. It is made with the component and kept when
    /// it wakes, so that a listener added to an object that is still switched off is heard.
    /// </summary>
    public OnFinishAnimationWithName onFinishAnimationWithName = new();

    Routine? routineWaitingForDeactivating;

    public ClipPlayer animationComponent => field ??= Object.GetOrAdd<ClipPlayer>();

    /// <summary>Makes a clip the current one, which is the one that is advanced by hand.</summary>
    public void SetAnimationClip(Clip clip) => animationComponent.Clip = clip;

    public void PlayAnimation() => animationComponent.Play();

    public void PlayAnimation(Clip clip) => animationComponent.Play(clip.Name);

    public void PlayAnimationAndChkFinish(Clip clip)
    {
        PlayAnimation(clip);
        StartRoutine(ReportFinish());
    }

    public void QueueAnimation(Clip clip) => animationComponent.PlayQueued(clip.Name);

    public void PlayAnimationAndDeactivateObjectAfterPlaying(Clip clip)
    {
        PlayAnimation(clip);
        StopRoutine(routineWaitingForDeactivating);
        routineWaitingForDeactivating = StartRoutine(DeactivateWhenStopped());
    }

    /// <summary>Shows the first frame of the current clip and stops there.</summary>
    public void StopAnimationAndReset()
    {
        StopRoutine(routineWaitingForDeactivating);
        if (Playing is not { } state)
            return;

        state.Time = 0;
        animationComponent.Sample();
        animationComponent.Stop(state.Name);
    }

    ClipState? Playing => animationComponent.States.FirstOrDefault(state => state.IsPlaying);

    protected override void OnWake()
    {
        if (manuallyControlAnimation)
        {
            foreach (var state in animationComponent.States)
                state.Speed = 0;
        }

        if (!ignoreTimeScale)
            StartRoutine(ReportFinish());
    }

    protected override void OnFrame()
    {
        var isOursToAdvance = manuallyControlAnimation || (ignoreTimeScale && Time.Scale == 0);
        if (!isOursToAdvance || !animationComponent.IsPlaying || Playing is not { } state)
            return;

        var progress = state.Time + Time.UnscaledDelta;
        state.Time = state.Wrap == Wrap.Loop ? progress % state.Length : MathF.Min(progress, state.Length);
        animationComponent.Sample();
        if (state.Wrap == Wrap.Loop || progress < state.Length)
            return;

        animationComponent.Stop(state.Name);
        onFinishAnimation.Invoke();
        onFinishAnimationWithName.Invoke(state.Name);
    }

    IEnumerator ReportFinish()
    {
        if (animationComponent.Clip is not { } clip)
            yield break;

        yield return Wait.RealSeconds(clip.Length);
        onFinishAnimation.Invoke();
    }

    IEnumerator DeactivateWhenStopped()
    {
        yield return null;
        yield return Wait.Until(() => !animationComponent.IsPlaying);
        eventsAfterWaitingForDeactivating.Invoke();
        Object.SetActive(false);
    }
}
