namespace TowerDefense.Agents;

public abstract partial class Agent
{
    /// <summary>Enemies of the endless mode have this many times the health and damage.</summary>
    const float EndlessFactor = 2;

    const string TutorialEnemy = "c067";
    const float TutorialEnemyHealth = 167;
    const float TutorialEnemySpeed = 2;

    readonly List<Slower> speedAttaches = [];
    float auraFactor = 1;

    /// <summary>The speed without slows and buffs, in units a second.</summary>
    public float originalMovementSpeed { get; set; }

    /// <summary>Goes up whenever the speed is worked out afresh, which drops whatever a buff had added.</summary>
    public int SpeedRevision { get; private set; }

    protected static float ModeFactor => BattleContext.IsEndless ? EndlessFactor : 1;

    public void AddSpeedAttache(Slower slower)
    {
        if (!speedAttaches.Contains(slower)) speedAttaches.Add(slower);
    }

    public void RemoveSpeedAttache(Slower slower) => speedAttaches.Remove(slower);

    public float GetSpeedMultiplierFromRateOfSpeedAttaches()
    {
        var product = 1f;
        foreach (var slower in speedAttaches) product *= slower.rate;
        return product;
    }

    public void ApplySpeedMultiplierIntoSpeed()
    {
        var factor = GetSpeedMultiplierFromRateOfSpeedAttaches();
        SetSpeedFactor(factor);
        m_NavMeshAgent.Velocity *= factor;
    }

    /// <summary>Sets the share of its speed that auras leave the unit. Timed slows and stuns come on top of it.</summary>
    public void SetAuraFactor(float factor)
    {
        auraFactor = factor;
        SetSpeedFactor(GetSpeedMultiplierFromRateOfSpeedAttaches());
    }

    /// <summary>Sets the speed, with the acceleration that reaches it within one frame.</summary>
    public void SetSpeed(float speed)
    {
        m_NavMeshAgent.Speed = speed;
        m_NavMeshAgent.Acceleration = speed * Time.TargetFrameRate;
    }

    /// <summary>Sets the speed that slows work from.</summary>
    public void SetBaseSpeed(float speed)
    {
        originalMovementSpeed = speed;
        SetSpeedFactor(1);
    }

    protected void ResetForBattle()
    {
        ResetPositionData();
        LazyLoad();
        configuration.SetHealth(configuration.maxHealth);
        state = WalkingState;
    }

    protected void TakeBodyStats(BasicAttr body, float healthFactor, float resistanceFactor)
    {
        configuration.Refill(body.hp * healthFactor);
        configuration.resistances = UnitTables.Resistances(body, resistanceFactor);
        SetBaseSpeed(body.speed * UnitTables.SpeedScale);
    }

    protected void AddShadow()
    {
        if (Core.userPrefs.playerData.qualityLv != (int)GameQuality.LOW && GetInChildren<CharacterShadowHandler>() is null)
            new SceneObject("Shadow", Transform.Find("Visuals")).Add<CharacterShadowHandler>();
    }

    void SetSpeedFactor(float factor)
    {
        SetSpeed(factor * auraFactor * originalMovementSpeed);
        SpeedRevision++;
    }

    void TakeEnemyStats(int rarity, int lv, float difficulty)
    {
        if (UnitTables.EnemyRow(agentID) is { } row)
        {
            var level = m_LevelManager;
            TakeBodyStats(
                row.basicAttr,
                level.StatFactor(level.enemyHPLvMultiplier, rarity, lv) * difficulty * ModeFactor,
                level.StatFactor(level.enemyResistanceLvMultiplier, rarity, lv) * difficulty);
            configuration.enemyType = UnitTables.EnemyType(row.enemyType);
            Object.Require<Damager>().SetFirstDefaultDamage(row.heartCost);
            Object.Require<LootDrop>().lootDropped = (int)row.mana;
        }
        else if (BattleContext.IsScriptedTutorial && agentID == TutorialEnemy)
        {
            configuration.Refill(TutorialEnemyHealth);
            SetBaseSpeed(TutorialEnemySpeed);
        }
    }
}
