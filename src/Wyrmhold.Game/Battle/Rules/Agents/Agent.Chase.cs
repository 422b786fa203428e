namespace TowerDefense.Agents;

// A unit that is hit by anything but a tower leaves its way and goes after the attacker.
public abstract partial class Agent
{
    /// <summary>Where the chased unit was last seen; for a hero also the point last ordered.</summary>
    protected Vector3 m_TargetPos;

    protected Targetable? m_Target;
    protected Transform? m_TargetTransform;

    /// <summary>An attacker that is remembered until the chase after it can start.</summary>
    protected Targetable? m_PreviousATKer;

    Routine? routineMovingToTargetTransform;

    /// <summary>The unit being chased.</summary>
    public Targetable? target => m_Target;

    public override void TakeDamage(
        List<Damager.DamageInfo> damageInfos, Vector3 damagePoint, IAlignmentProvider? alignment, bool isCriticalDamage,
        DamageableBehaviour? attacker)
    {
        base.TakeDamage(damageInfos, damagePoint, alignment, isCriticalDamage, attacker);
        TurnOn(attacker);
    }

    public override void TakeDamage(
        float damage, Vector3 damagePoint, IAlignmentProvider? alignment, DamageableBehaviour? attacker)
    {
        base.TakeDamage(damage, damagePoint, alignment, attacker);
        TurnOn(attacker);
    }

    public virtual void SetTargetTransform(Targetable? tmpTarget, Transform? tmpTargetTransform)
    {
        OnTargetTransformRemoved(m_Target);
        Follow(tmpTarget, tmpTargetTransform);
    }

    public virtual void MoveToTargetTransform()
    {
        StopRoutine(routineMovingToTargetTransform);
        routineMovingToTargetTransform = StartRoutine(MovingToTargetTransform());
        CallBeginToMove();
    }

    protected void Follow(Targetable? unit, Transform? place)
    {
        (m_Target, m_TargetTransform) = (unit, place);
        unit?.removed += OnTargetTransformRemoved;
    }

    protected virtual void OnTargetTransformRemoved(DamageableBehaviour? unit)
    {
        unit?.removed -= OnTargetTransformRemoved;
        if (unit == m_Target) (m_Target, m_TargetTransform) = (null, null);
        MoveToNode();
    }

    protected virtual void OnPreviousATKerRemoved(DamageableBehaviour? unit)
    {
        unit?.removed -= OnPreviousATKerRemoved;
        if (unit == m_PreviousATKer) m_PreviousATKer = null;
    }

    protected virtual void AssignPreviousATKerAsTargetIfValid()
    {
        // An attacker's death is one of the things that free the unit for a chase.
        if (!m_PreviousATKer.IsInPlay()) return;

        // The road's own surface is narrow; the other one reaches wherever a hero can stand.
        foreach (var surface in m_LevelManager.navMeshSurfaces)
        {
            if (surface.AgentType == defaultNavMeshAgentTypeID) continue;
            m_NavMeshAgent.AgentType = surface.AgentType;
            break;
        }

        Chase(m_PreviousATKer);
    }

    protected void Chase(Targetable attacker)
    {
        SetTargetTransform(attacker, attacker.Transform);
        EnableNavMeshAgent();
        MoveToTargetTransform();
        OnPreviousATKerRemoved(attacker);
    }

    /// <summary>Leaves nothing of a fight for the next life of a pooled unit.</summary>
    protected void ForgetChase()
    {
        m_Target?.removed -= OnTargetTransformRemoved;
        Follow(null, null);
        OnPreviousATKerRemoved(m_PreviousATKer);
        m_NavMeshAgent.AgentType = defaultNavMeshAgentTypeID;
    }

    protected virtual IEnumerator MovingToTargetTransform()
    {
        while (m_TargetTransform.Exists())
        {
            m_Destination = m_TargetPos = m_TargetTransform.Position;
            NavigateTo(m_Destination);
            yield return null;
        }
    }

    void TurnOn(DamageableBehaviour? attacker)
    {
        if (isDead || attacker is Tower || attacker is not Targetable foe) return;

        OnPreviousATKerRemoved(m_PreviousATKer);
        if (!foe.IsInPlay()) return;

        m_PreviousATKer = foe;
        AssignPreviousATKerAsTargetIfValid();
        m_PreviousATKer?.removed += OnPreviousATKerRemoved;
    }
}
