/*
 * Runs an attack as a small state machine, driven by OnFrame and by reports from animation
 * controllers and triggers. OnFireTimer opens the wind-up, and OnFrame counts each phase down and
 * fires between the two timed ones. Reports are gathered in two lists from the moment the attack
 * starts, but can end it only in the last phase. Finish closes an attack and announces it, while
 * OnDisable drops one without raising ATKFinished.
 */
namespace TowerDefense.Affectors;

/// <summary>
/// An attack in phases: wind-up, shot, follow-through. It is over, and the fire timer runs again, only when the
/// follow-through is done and every animation and trigger has reported its end.
/// </summary>
public class AttackWithAnimationAffector : AttackAffector
{
    public AnimationController[] animationControllers = [];
    public TMP_Trigger[] triggers = [];

    /// <summary>Seconds from the start of the attack to the shot.</summary>
    public float durationOfWaitingForFiring;

    /// <summary>Seconds from the shot to the earliest end of the attack.</summary>
    public float durationOfWaitingAfterFiring;

    public bool canStopCurrentAttack;

    readonly List<AnimationController> finishedAnimationControllers = [];
    readonly List<TMP_Trigger> finishedTriggers = [];

    Phase phase;
    float secondsLeftInPhase;

    public event Action<Affector>? ATKTarget;
    public event Action<Affector>? ATKFinished;

    enum Phase
    {
        Ready,
        WindingUp,
        FollowingThrough,
        AwaitingAnimations,
    }

    public bool IsUnderWay => phase != Phase.Ready;

    /// <summary>Hands the attack to another model's animations, also while it is switched on.</summary>
    public void SetAnimations(AnimationController[] newControllers, TMP_Trigger[] newTriggers)
    {
        // Must come before the swap, because it unsubscribes from whatever the arrays hold at that
        // moment.
        StopListening();
        (animationControllers, triggers) = (newControllers, newTriggers);
        if (IsRunning) Listen();
    }

    public void StopCurrentATK()
    {
        // Stopping during the wind-up means that the shot is never fired, yet ATKFinished is still
        // raised.
        if (!canStopCurrentAttack || phase == Phase.Ready) return;

        foreach (var trigger in triggers) trigger.Stop();
        Finish();
    }

    protected override void OnEnable() => Listen();

    protected override void OnDisable()
    {
        m_FireTimer = 0;
        // Unsubscribed before the triggers are stopped, so nothing they report while stopping
        // reaches this object.
        StopListening();
        foreach (var trigger in triggers) trigger.Stop();
        BecomeReady();
    }

    protected override void OnFrame()
    {
        if (phase == Phase.Ready)
        {
            base.OnFrame();
            return;
        }

        // Overshoot is not carried over: with 0.5 s of wind-up and frames of 0.2 s, the shot falls
        // on the third frame and the follow-through still gets its full length.
        secondsLeftInPhase -= Time.Delta;
        if (secondsLeftInPhase > 0) return;

        if (phase == Phase.WindingUp)
        {
            (phase, secondsLeftInPhase) = (Phase.FollowingThrough, durationOfWaitingAfterFiring);
            FireProjectile();
        }
        else
        {
            // While reports are missing, the time left stays below zero, so this branch repeats
            // the check each frame.
            phase = Phase.AwaitingAnimations;
            ChkAndDoIfATKFinished();
        }
    }

    protected override void OnFireTimer()
    {
        // Without a condition the comparison is null == false, which is not true, so the attack
        // goes ahead.
        if (fireCondition?.Invoke() == false) return;

        // Clears reports that came in since the last attack, which would otherwise count towards
        // this one.
        BecomeReady();
        (phase, secondsLeftInPhase) = (Phase.WindingUp, durationOfWaitingForFiring);
        ATKTarget?.Invoke(this);
        foreach (var trigger in triggers) trigger.Trigger();
    }

    void Listen()
    {
        foreach (var controller in animationControllers) controller.animationClipAttackFinished += OnATKAnimationFinished;
        foreach (var trigger in triggers) trigger.actionsFinished += OnTriggersActionsFinished;
    }

    void StopListening()
    {
        foreach (var controller in animationControllers) controller.animationClipAttackFinished -= OnATKAnimationFinished;
        foreach (var trigger in triggers) trigger.actionsFinished -= OnTriggersActionsFinished;
    }

    void OnATKAnimationFinished(AnimationController tmpController)
    {
        // Listed once however often it reports, so that one controller cannot stand in for another
        // in the count.
        if (!finishedAnimationControllers.Contains(tmpController)) finishedAnimationControllers.Add(tmpController);
        ChkAndDoIfATKFinished();
    }

    void OnTriggersActionsFinished(TMP_Trigger tmpTrigger)
    {
        if (!finishedTriggers.Contains(tmpTrigger)) finishedTriggers.Add(tmpTrigger);
        ChkAndDoIfATKFinished();
    }

    void ChkAndDoIfATKFinished()
    {
        // Empty arrays pass at once (0 >= 0), leaving the durations alone to decide the end.
        var haveAllReported =
            finishedAnimationControllers.Count >= animationControllers.Length && finishedTriggers.Count >= triggers.Length;
        if (phase == Phase.AwaitingAnimations && haveAllReported) Finish();
    }

    void Finish()
    {
        // Reset first, so handlers of ATKFinished already find IsUnderWay false.
        BecomeReady();
        ATKFinished?.Invoke(this);
    }

    void BecomeReady()
    {
        phase = Phase.Ready;
        finishedAnimationControllers.Clear();
        finishedTriggers.Clear();
    }
}
