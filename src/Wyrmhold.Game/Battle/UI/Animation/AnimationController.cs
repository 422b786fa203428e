namespace TowerDefense.UI;

/// <summary>Switches a unit's model between its idle, walk and attack clips, and reports the end of each attack clip.</summary>
public class AnimationController : Component
{
    public ClipPlayer? animationComponent;
    public Clip? animationClipIdle;
    public Clip? animationClipWalk;
    public Clip? animationClipAttack;
    public List<AttackWithAnimationAffector> attackWithAnimationAffectors = [];

    Routine? playingAnimationClipAttack;

    /// <summary>The attack clip has played to its end, or another clip has replaced it.</summary>
    public event Action<AnimationController>? animationClipAttackFinished;

    /// <summary>Below 1 while the unit is slowed.</summary>
    public float currentSpeed { get; private set; } = 1;

    /// <summary>How much faster than authored the walk clip has to run for the feet to keep up with the unit.</summary>
    protected virtual float WalkingPace => 1;

    ClipState? CurrentState => animationComponent?.Clip is { } clip ? animationComponent[clip.Name] : null;

    public virtual void ChangeAnimation(Clip? clip)
    {
        if (animationComponent is null || clip is null)
            return;

        // Seconds, not a share of the clip: a clip is left alone only during the first second of each lap.
        var current = CurrentState;
        var secondsIntoLap = current is null ? 0 : current.Time % current.Length;
        var isUnderWay = secondsIntoLap is > 0 and < 1;
        if (clip == animationComponent.Clip)
        {
            if (isUnderWay)
                return;

            Restart(animationComponent);
        }
        else
        {
            if (current is not null && isUnderWay)
            {
                Restart(animationComponent);
                current.NormalizedTime = secondsIntoLap;
            }

            animationComponent.Clip = clip;
            animationComponent.CrossFade(clip.Name);
        }

        SetSpeed(currentSpeed);
    }

    public virtual void SetSpeed(float speed)
    {
        currentSpeed = speed;
        if (CurrentState is { } state)
            state.Speed = state.Clip == animationClipWalk ? speed * WalkingPace : speed;
    }

    /// <summary>A walk clip is authored for two units a second.</summary>
    protected static float PaceOf(Agent unit) => (unit.Get<NavAgent>()?.Speed ?? 0) * unit.walkingAnimationSpeedMultiplier / 2;

    protected override void OnEnable()
    {
        attackWithAnimationAffectors.ForEach(OnAffectorAdded);
        currentSpeed = 1;
        ChangeAnimation(animationClipIdle);
    }

    protected override void OnDisable() => attackWithAnimationAffectors.ForEach(StopListening);

    protected virtual void OnBeginToMove(Vector3 position) => ChangeAnimation(animationClipWalk);

    protected virtual void OnStopToMove(Vector3 position) => ChangeAnimation(animationClipIdle);

    protected virtual void OnDestinationReached(Vector3 position) => ChangeAnimation(animationClipIdle);

    protected virtual void OnTargetterAcquiredTarget(Targetable target) => ChangeAnimation(animationClipIdle);

    protected virtual void OnATKTarget(Affector affector)
    {
        ChangeAnimation(animationClipAttack);
        StopRoutine(playingAnimationClipAttack);
        playingAnimationClipAttack = StartRoutine(PlayingAnimationClipAttack());
    }

    protected virtual void OnATKFinished(Affector affector) => ChangeAnimation(animationClipIdle);

    protected virtual IEnumerator PlayingAnimationClipAttack()
    {
        animationComponent?.PoseWhenUnseen = true;
        while (CurrentState is { NormalizedTime: < 1 } state && state.Clip == animationClipAttack)
            yield return null;

        animationComponent?.PoseWhenUnseen = false;
        animationClipAttackFinished?.Invoke(this);
    }

    protected void OnAffectorAdded(Affector affector)
    {
        if (affector is not AttackWithAnimationAffector attack || !attack.Exists())
            return;

        attack.ATKTarget += OnATKTarget;
        attack.ATKFinished += OnATKFinished;
        attack.targetter?.acquiredTarget += OnTargetterAcquiredTarget;
    }

    protected void OnAffectorRemoved(Affector affector)
    {
        if (Enabled && affector is AttackWithAnimationAffector attack)
            StopListening(attack);
    }

    static void Restart(ClipPlayer player)
    {
        player.Stop();
        player.Play();
    }

    void StopListening(AttackWithAnimationAffector attack)
    {
        attack.ATKTarget -= OnATKTarget;
        attack.ATKFinished -= OnATKFinished;
        attack.targetter?.acquiredTarget -= OnTargetterAcquiredTarget;
    }
}
