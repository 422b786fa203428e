namespace Wyrmhold.Content.Battle;

/// <summary>Builds a spell: a card without a figure that acts on the ground round it and then removes itself.</summary>
public sealed class SpellKit(string id)
{
    readonly CardKit card = new(id, BattleLayers.OpenGround);
    readonly AtkAttr row = MagicSetting.Current.Magics[id].atkAttr;

    public SceneObject Root => card.Tower.Object;

    public float Radius => row.range;

    /// <summary>A launcher that ends the spell when the time in its row is up.</summary>
    public CustomLimitedTimeCustomHitscanLauncher Lasting()
    {
        var launcher = new CustomLimitedTimeCustomHitscanLauncher();
        card.EndAfter(1, launcher.death);
        return launcher;
    }

    /// <summary>A launcher that ends the spell with its last shot.</summary>
    public CustomHitscanLauncher Counted(int shots)
    {
        var launcher = new CustomHitscanLauncher();
        card.EndAfter(shots, launcher.afterLaunching);
        return launcher;
    }

    /// <summary>Strikes its spot, whether anyone is there or not.</summary>
    public SpellKit Strikes(Weapon weapon) => Add(new ForceToAttackAffector(), weapon, Vector3.Zero);

    /// <summary>Drops one shot on its spot.</summary>
    public SpellKit Drops(Weapon weapon)
    {
        card.EndAfter(1, ((CustomBallisticLauncher)weapon.Launcher).afterLaunching);
        return Add(new ForceToAttackAffector(), weapon, new Vector3(-7, 14, 3));
    }

    /// <summary>Works on every unit inside it, hidden or not, for as long as it lasts.</summary>
    public SpellKit Affects(Weapon weapon)
    {
        // The first attack's launcher keeps the spell's time, and only its range is shown.
        var isFirst = card.Level.GetInChildren<Affector>() is null;
        weapon = weapon with { AtAll = true, FindsHidden = true, Launcher = isFirst ? Lasting() : weapon.Launcher };
        return Add(new AttackAffector { doNotShowRadiusEffect = !isFirst }, weapon, Vector3.Zero);
    }

    public SpellKit Showing(AreaLook look, string sound = "spell")
    {
        BattleEffects.Area(look, Radius).Under(card.Level.Transform).Sounding(sound)?.playOnEnabled = true;
        return this;
    }

    public SpellKit OpeningWith(BurstLook look, string sound)
    {
        card.Level.buildEffectTemplate = Bursts.Loose(look, Radius, sound).Object;
        return this;
    }

    SpellKit Add(AttackAffector attack, Weapon weapon, Vector3 from)
    {
        Armoury.Mount(attack, weapon, card.Level.Object, card.Level.Object.Child("Source", from).Transform).With(row);
        return this;
    }
}
