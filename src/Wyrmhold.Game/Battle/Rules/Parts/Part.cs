/*
 * Turns a table row into the bonuses of one piece of equipment. On waking, a piece that has a row
 * overwrites the values in its partData with the row's, scaled by card level and, for some, by the
 * roulette. The getters only read partData, so they give the authored values until then, and for
 * good if there is no row.
 */
namespace TowerDefense.Parts;

/// <summary>
/// One piece of the main hero's equipment. On waking it works out its bonuses for the level at which it is owned.
/// </summary>
public class Part : Component
{
    public PartData partData;
    public AnimationController? animationController;
    public TMP_Trigger? trigger;

    public float GetAdditionalHP() => partData.defaultAdditionalHP;

    public float GetAdditionalSpeed() => partData.defaultAdditionalSpeed;

    public Dictionary<Damager.DamageType, float> GetAdditionalResistances() => partData.defaultAdditionalResistances;

    public List<Damager.DamageInfo> GetAdditionalDamageInfos() => partData.defaultAdditionalDamageInfos;

    public float GetAdditionalFireInterval() => partData.defaultAdditionalFireInterval;

    public float GetAdditionalAttackRange() => partData.defaultAdditionalAttackRange;

    public int GetAdditionalAttackTargetsAmount() => partData.defaultAdditionalAttackTargetsAmount;

    public float GetAdditionalCriticalDamageRate() => partData.defaultAdditionalCriticalDamageRate;

    public float GetAdditionalHPRegeneration() => partData.defaultAdditionalHPRegeneration;

    public float GetAdditionalDetectRange() => partData.defaultAdditionalDetectRange;

    public float GetAdditionalManaRegeneration() => partData.defaultAdditionalManaRegeneration;

    protected override void OnWake()
    {
        ModelMaterialsMainTextureLibrary.FillTextures(partData.Name, ModelMaterialsMainTextureLibraryLoader.EquipmentPack);
        // The scripted tutorial has no rows, so the authored values stand there.
        if (UnitTables.PartRow(partData.Name) is { } row) TakeStats(row);
    }

    void TakeStats(PartAttr row)
    {
        // In the menus there is no level manager, and nothing is scaled.
        var level = LevelManager.instanceExists ? LevelManager.instance : null;
        // A piece without a card in the player's collection counts as level 1.
        var lv = Core.userPrefs.cardData.Cards.GetValueOrDefault(new CardKey(partData.Name, ""))?.lv ?? 1;
        float Growth(float? perLevel) => LevelManager.LevelFactor(perLevel ?? 1, lv);

        // Results come from the row and not from the value already in the shared partData, so a
        // second copy that wakes doesn't scale them twice.
        var (data, attack, bonus) = (partData, row.atkAttr, level?.rouletteBonus ?? RouletteBonus.None);
        var damage = Growth(level?.partDamageLvMultiplier);
        data.defaultAdditionalHP = row.basicAttr.hp * Growth(level?.partHPLvMultiplier);
        // A table speed of 2 becomes 3 by SpeedScale, before any growth.
        data.defaultAdditionalSpeed = row.basicAttr.speed * UnitTables.SpeedScale * Growth(level?.partSpeedLvMultiplier);
        data.defaultAdditionalResistances = UnitTables.Resistances(row.basicAttr, Growth(level?.partResistanceLvMultiplier));
        // The authored list decides how many entries there are, and each takes its kind and amount
        // from the row at the same index. The row needs at least as many, or ElementAt throws. An
        // amount of 10 with a growth of 1.5 and a roulette factor of 1.2 gives 18.
        data.defaultAdditionalDamageInfos =
            [.. data.defaultAdditionalDamageInfos.Select((entry, i) => UnitTables.Damage(entry, attack, i, bonus, damage))];
        data.defaultAdditionalFireInterval = attack.interval * Growth(level?.partFireIntervalLvMultiplier) * bonus.FireInterval;
        // Range follows the roulette but not the card level; the number of targets follows
        // neither.
        data.defaultAdditionalAttackRange = attack.range * bonus.Range;
        data.defaultAdditionalAttackTargetsAmount = attack.targetsAmount;
        data.defaultAdditionalCriticalDamageRate =
            row.criticalRate * Growth(level?.partCriticalRateLvMultiplier) * bonus.CriticalRate;
        data.defaultAdditionalHPRegeneration = row.hpRegen * Growth(level?.partHPRegenLvMultiplier);
        data.defaultAdditionalDetectRange = row.detectRange * Growth(level?.partDetectRangeLvMultiplier);
        data.defaultAdditionalManaRegeneration = row.manaRegen * Growth(level?.partManaRegenLvMultiplier);
    }
}
