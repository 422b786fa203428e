namespace Wyrmhold.Content.Battle;

/// <summary>Wires a weapon into an attack: affector, launcher, range sensor, sound and flash.</summary>
static class Armoury
{
    static readonly Color RangeColor = Color.Hex("#8FDCFFE6");

    public static T Mount<T>(T attack, Weapon weapon, SceneObject parent, Transform muzzle)
        where T : AttackAffector
    {
        var holder = parent.Child(weapon.Shot.Name);
        holder.Add(attack);
        holder.Add(weapon.Launcher);
        attack.projectile = weapon.Shot;
        attack.projectilePoints = [muzzle];
        attack.isMultiAttack = weapon.AtAll;
        attack.randomAudioSource = holder.Sounding(weapon.Sound);
        attack.radiusEffectColor = RangeColor;
        if (weapon.Flash is { } flash) weapon.Launcher.fireParticleSystem = Bursts.Waiting(flash, holder.Transform);

        // A forced attack looks for no one: its sensor is only there to give the range that is shown.
        var sought = weapon.Helps ? weapon.Side.Friends : weapon.Side.Foes;
        attack.towerTargetter = Sensor(holder, attack is ForceToAttackAffector ? LayerMask.None : sought);
        attack.towerTargetter.isHelpTeammate = weapon.Helps;
        attack.towerTargetter.canFindHider = weapon.FindsHidden;
        return attack;
    }

    public static Targetter Sensor(SceneObject parent, LayerMask meets)
    {
        var sensor = parent.Child("Targetter");
        return sensor.Add(new Targetter { attachedCollider = sensor.Trigger(1, meets), onlyYTurretRotation = true });
    }

    /// <summary>
    /// Gives a template its row's numbers, for the range shown before placing and for the scripted first battle.
    /// </summary>
    public static T With<T>(this T attack, AtkAttr row)
        where T : AttackAffector
    {
        attack.TakeStats(row, 1, 0, RouletteBonus.None);
        return attack;
    }
}
