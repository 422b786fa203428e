namespace TowerDefense.Towers;

/// <summary>What the figures in a spell's table row mean, spell by spell. A row with too few of them writes nothing.</summary>
static class SpellValues
{
    /// <summary>Sets the spell's timing and its timed effect.</summary>
    public static void Write(string spellId, List<float> values, AttackAffector attack)
    {
        switch (spellId, values.Count)
        {
            case ("s004", >= 1):
                attack.fireInterval = values[0] * LevelManager.instance.rouletteBonus.FireInterval;
                break;
            case ("s006" or "s010", >= 1) or ("s003" or "s008" or "s009", >= 2) or ("s011", >= 4):
                attack.Object.Require<CustomLimitedTimeCustomHitscanLauncher>().SetLifeSpan(values[0]);
                break;
        }

        WriteEffect(spellId, values, attack.projectile);
    }

    /// <summary>Sets the template of the timed effect that the spell's attack object delivers.</summary>
    public static void WriteEffect(string spellId, List<float> values, SceneObject attackTemplate)
    {
        if (attackTemplate.Get<InstantAttacher>()?.objectBeAttached is not { } effect) return;

        switch (spellId, values)
        {
            case ("s006", [var seconds, ..]):
                effect.Require<Stunner>().duration = seconds;
                break;
            // The spring's other effects keep their own figures.
            case ("s008", [var seconds, var healthPerTick, ..]) when effect.Get<Healer>() is { } healer:
                (healer.duration, healer.HPRegeneration) = (seconds, healthPerTick);
                break;
            case ("s009", [var seconds, var rate, ..]):
                var slower = effect.Require<Slower>();
                (slower.duration, slower.rate) = (seconds, rate);
                break;
            case ("s011", [_, var seconds, var damagePerTick, var secondsPerTick, ..]):
                var poisoner = effect.Require<Poisoner>();
                (poisoner.duration, poisoner.intervalOfAttacks) = (seconds, secondsPerTick);
                effect.Require<Damager>().SetFirstDefaultDamage(damagePerTick);
                break;
        }
    }
}
