namespace TowerDefense.Parts.Data;

/// <summary>The bonuses of one piece of equipment, named by its id. All copies of the piece share it.</summary>
public sealed class PartData : Asset
{
    public PartType partType;
    public float defaultAdditionalHP;
    public float defaultAdditionalSpeed;
    public Dictionary<Damager.DamageType, float> defaultAdditionalResistances = [];
    public List<Damager.DamageInfo> defaultAdditionalDamageInfos = [];
    public float defaultAdditionalFireInterval;
    public float defaultAdditionalAttackRange;
    public int defaultAdditionalAttackTargetsAmount;
    public float defaultAdditionalCriticalDamageRate;
    public float defaultAdditionalHPRegeneration;
    public float defaultAdditionalDetectRange;
    public float defaultAdditionalManaRegeneration;

    public enum PartType
    {
        PART_BODY = 0,
        PART_HEAD = 1,
        PART_SHIELD = 2,
        PART_WEAPON = 3,
    }
}
