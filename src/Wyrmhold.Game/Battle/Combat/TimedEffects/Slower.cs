/*
 * Registers itself with the agent and lets the agent work out its speed from the registered slows,
 * instead of changing the speed itself. Begin and Undo both follow the same order: change the
 * registration, have the speed reapplied, then pass the joint factor on to the attack animations.
 * Attacks that the unit gains or loses meanwhile are followed through OnAffectorAdded and
 * OnAffectorRemoved.
 */
namespace TowerDefense.Towers.Projectiles;

/// <summary>Slows a walking unit. Slows from different sources multiply.</summary>
public class Slower : Attache
{
    /// <summary>The share of its speed that the unit keeps.</summary>
    public float rate;

    /// <summary>Slow the unit's attack animations too.</summary>
    public bool willAffectEffectsSpeed;

    readonly List<AttackWithAnimationAffector> targetAttackWithAnimationAffectors = [];

    Agent? targetAgent;

    public void SetEffectsSpeed()
    {
        if (!willAffectEffectsSpeed || targetAgent is null) return;

        // The factor covers the agent's slows together, not just this one: 0.5 and 0.8 give 0.4.
        var factor = targetAgent.GetSpeedMultiplierFromRateOfSpeedAttaches();
        foreach (var attack in targetAttackWithAnimationAffectors)
        {
            foreach (var controller in attack.animationControllers) controller.SetSpeed(factor);
            foreach (var trigger in attack.triggers) trigger.SetSpeed(factor);
        }
    }

    protected override void Begin(DamageableBehaviour unit)
    {
        targetAgent = unit as Agent;
        // Undo tests the same field, so a unit that was turned down here is left alone there too.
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
        if (targetAgent is null) return;

        targetAgent.RemoveAppliedColor(Object);
        // Must come before the speed is reapplied, or this slow would still count: when the 0.5 of
        // 0.5 and 0.8 ends, 0.8 has to remain.
        targetAgent.RemoveSpeedAttache(this);
        targetAgent.ApplySpeedMultiplierIntoSpeed();
        SetEffectsSpeed();
    }

    protected override void OnAffectorAdded(Affector affector)
    {
        if (affector is not AttackWithAnimationAffector attack) return;

        targetAttackWithAnimationAffectors.Add(attack);
        // Brings the newcomer to the pace of the others at once.
        SetEffectsSpeed();
    }

    protected override void OnAffectorRemoved(Affector affector)
    {
        if (affector is AttackWithAnimationAffector attack) targetAttackWithAnimationAffectors.Remove(attack);
    }
}
