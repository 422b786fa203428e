namespace TowerDefense.Towers.Projectiles;

/// <summary>Slows a walking unit. Slows from different sources multiply.</summary>
public class Slower : Attache
{
    /// <summary>The share of its speed that the unit keeps.</summary>
    public float rate;

    /// <summary>Slow the unit's attack animations too.</summary>
    public bool willAffectEffectsSpeed;

    readonly List<AttackWithAnimationAffector> targetAttackWithAnimationAffectors = [];

    // Made once, because the objects of common effects are pooled and started again and again.
    readonly Action<Affector> onAffectorAdded, onAffectorRemoved;

    Agent? targetAgent;

    public Slower() => (onAffectorAdded, onAffectorRemoved) = (OnAffectorAdded, OnAffectorRemoved);

    public void SetEffectsSpeed()
    {
        if (!willAffectEffectsSpeed || targetAgent is null) return;

        var factor = targetAgent.GetSpeedMultiplierFromRateOfSpeedAttaches();
        foreach (var attack in targetAttackWithAnimationAffectors)
        {
            foreach (var controller in attack.animationControllers) controller.SetSpeed(factor);
            foreach (var trigger in attack.triggers) trigger.SetSpeed(factor);
        }
    }

    // Only the slows hear of the unit's attacks coming and going: every other effect, the commonest among them, would
    // otherwise join and leave two more of the unit's lists each time for nothing.
    protected override void Begin(DamageableBehaviour unit)
    {
        unit.affectorAdded += onAffectorAdded;
        unit.affectorRemoved += onAffectorRemoved;
        targetAgent = unit as Agent;
        if (targetAgent is null)
        {
            Log.Info($"[Slower] Init: {unit.Name} is not an Agent; towers are not supported");
            return;
        }

        targetAttackWithAnimationAffectors.Clear();
        if (willAffectEffectsSpeed && unit is IAffectorOwner fighter)
            targetAttackWithAnimationAffectors.AddRange(fighter.Affectors.OfType<AttackWithAnimationAffector>());
        targetAgent.ApplyNewColor(Object, damageColor);
        targetAgent.AddSpeedAttache(this);
        targetAgent.ApplySpeedMultiplierIntoSpeed();
        SetEffectsSpeed();
    }

    protected override void Undo(DamageableBehaviour unit)
    {
        if (targetAgent is not null)
        {
            targetAgent.RemoveAppliedColor(Object);
            targetAgent.RemoveSpeedAttache(this);
            targetAgent.ApplySpeedMultiplierIntoSpeed();
            SetEffectsSpeed();
        }

        unit.affectorAdded -= onAffectorAdded;
        unit.affectorRemoved -= onAffectorRemoved;
    }

    void OnAffectorAdded(Affector affector)
    {
        if (affector is not AttackWithAnimationAffector attack) return;

        targetAttackWithAnimationAffectors.Add(attack);
        SetEffectsSpeed();
    }

    void OnAffectorRemoved(Affector affector)
    {
        if (affector is AttackWithAnimationAffector attack) targetAttackWithAnimationAffectors.Remove(attack);
    }
}
