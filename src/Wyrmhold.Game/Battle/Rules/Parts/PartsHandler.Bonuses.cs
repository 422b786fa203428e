/*
 * Passes the worn equipment's effects on to the hero, his attack and the level's currency gain.
 * Init calls WireAttack and then ApplyBonuses once the pieces are loaded, the latter only outside
 * the scripted tutorial. Bonuses are summed over the pieces and added to the current values, so
 * applying them again to the same hero would stack them.
 */
namespace TowerDefense.Parts;

public partial class PartsHandler
{
    /// <summary>
    /// OfType drops null slots, so a piece that failed to load adds nothing to the sums.
    /// </summary>
    Part[] Worn => [.. new[] { body, head, shield, weapon }.OfType<Part>()];

    /// <summary>Joins the body's clips and attack effect to the hero and his attack.</summary>
    void WireAttack(BodyPart worn)
    {
        var (controller, trigger) = (worn.animationController, worn.trigger);
        // The targets are set before the trigger is enabled, so it has them when it starts to run.
        trigger?.targetObj = attackEffectObject;
        (trigger as TMP_EffectTrigger)?.targetParticle = attackEffectParticle;
        trigger?.Enabled = true;

        controller?.attackWithAnimationAffectors = attackWithAnimationAffector is { } attack ? [attack] : [];
        (controller as HeroAnimationController)?.heroComponent = hero;
        controller?.Enabled = true;

        attackWithAnimationAffector?.SetAnimations(controller is null ? [] : [controller], trigger is null ? [] : [trigger]);
    }

    void ApplyBonuses()
    {
        var parts = Worn;
        if (hero is not null) Strengthen(hero, parts);
        if (attackWithAnimationAffector is not null) Sharpen(attackWithAnimationAffector, parts);
        // Independent of the hero and the attack: without a level manager only this bonus is
        // skipped.
        levelManager?.currencyGainer.constantCurrencyAddition += parts.Sum(part => part.GetAdditionalManaRegeneration());
    }

    static void Strengthen(Hero wearer, Part[] parts)
    {
        var health = wearer.configuration;
        health.Refill(health.maxHealth + parts.Sum(part => part.GetAdditionalHP()));
        // Two pieces that resist the same type lead to two calls, one for each amount.
        foreach (var (type, amount) in parts.SelectMany(part => part.GetAdditionalResistances()))
            health.AddResistance(type, amount);

        // The base speed, so that the bonus comes back after a slow.
        wearer.SetBaseSpeed(wearer.originalMovementSpeed + parts.Sum(part => part.GetAdditionalSpeed()));
        wearer.HPRegeneration += parts.Sum(part => part.GetAdditionalHPRegeneration());
        (wearer as AttackingHero)?.DetectRange += parts.Sum(part => part.GetAdditionalDetectRange());
    }

    static void Sharpen(AttackAffector attack, Part[] parts)
    {
        // Appended to the list, so entries that the attack already has stay in force.
        attack.additionalDamageInfos.AddRange(parts.SelectMany(part => part.GetAdditionalDamageInfos()));
        attack.fireInterval += parts.Sum(part => part.GetAdditionalFireInterval());
        attack.criticalDamageRate += parts.Sum(part => part.GetAdditionalCriticalDamageRate());
        attack.targetter.attachedCollider.Range += parts.Sum(part => part.GetAdditionalAttackRange());
        attack.targetsAmount += parts.Sum(part => part.GetAdditionalAttackTargetsAmount());
    }
}
