namespace TowerDefense.Towers;

/// <summary>A card on the field, be it a tower, a hero's summons or a spell. Switched off, it is the card in the deck.</summary>
public class Tower : Targetable, IAffectorOwner
{
    const string SkillComponentsPath = "Templates/Gameplay/Tower/SkillComponents";

    /// <summary>Templates, in upgrade order.</summary>
    public TowerLevel[] levels = [];

    public string towerID = "";
    public string cardGrade = "C";
    public int cardLv = 1;
    public string towerName = "";

    /// <summary>The footprint, in cells.</summary>
    public IntVector2 dimensions;

    /// <summary>The layers of the areas that the card may be placed on.</summary>
    public LayerMask placementAreaMask;

    public LayerMask enemyLayerMask;

    /// <summary>Act at once instead of waiting for the waves.</summary>
    public bool doNotDisableAffectorAtStart;

    /// <summary>A field, so that the HUD can hand a deck card's listeners on to the copy that it places.</summary>
    public Action<Tower>? towerInitialized;

    public Action? towerDeleted;
    public Action? towerDestroyed;

    public int currentLevel { get; private set; }

    /// <summary>The live level; none until the card is placed.</summary>
    public TowerLevel? currentTowerLevel { get; private set; }

    public IntVector2 gridPosition { get; private set; }

    public IPlacementArea? placementArea { get; private set; }

    /// <summary>The next placement of this card costs nothing.</summary>
    public bool isFreeTower { get; private set; }

    public bool isAtMaxLevel => currentLevel == levels.Length - 1;

    public SceneObject? towerGhostTemplate => levels[currentLevel].towerGhostTemplate;

    public int purchaseCost => levels[0].cost;

    IReadOnlyList<Affector> IAffectorOwner.Affectors => currentTowerLevel?.Affectors ?? [];

    /// <summary>Places the tower on a cell of an area.</summary>
    public virtual void Initialize(IPlacementArea? targetArea, IntVector2 destination)
    {
        (placementArea, gridPosition) = (targetArea, destination);
        if (targetArea is not null)
        {
            Transform.Position = targetArea.GridToWorld(destination, dimensions);
            Transform.Rotation = targetArea.transform.Rotation;
            targetArea.Occupy(destination, dimensions);
        }

        Build();
    }

    /// <summary>Places the tower where <paramref name="transformRef"/> stands, taking up no cell.</summary>
    public virtual void Initialize(IPlacementArea? targetArea, Transform transformRef)
    {
        placementArea = targetArea;
        if (targetArea is not null) (Transform.Position, Transform.Rotation) = (transformRef.Position, transformRef.Rotation);
        Build();
    }

    public void SetLevel(int level)
    {
        if (level < 0 || level >= levels.Length) return;

        // Switched off as well, so that the searches below do not find what is only destroyed at the frame's end.
        currentTowerLevel?.Object.SetActive(false);
        currentTowerLevel?.Object.Destroy();
        currentLevel = level;
        currentTowerLevel = Template.Copy(levels[level], Transform);
        currentTowerLevel.Initialize(this, enemyLayerMask, configuration.alignmentProvider);
        targetTransform = currentTowerLevel.targetTransform;
        ScaleHealth();
        AssignOwnerOfDamagers();
        SwitchAffectors(LevelManager.instance.levelState);
    }

    public virtual bool UpgradeTower() => UpgradeTowerToLevel(currentLevel + 1);

    public virtual bool DowngradeTower()
    {
        if (currentLevel == 0) return false;

        SetLevel(currentLevel - 1);
        return true;
    }

    public virtual bool UpgradeTowerToLevel(int level)
    {
        if (level < 0 || level >= levels.Length || isAtMaxLevel) return false;

        SetLevel(level);
        return true;
    }

    /// <summary>-1 at the last level.</summary>
    public int GetCostForNextLevel() => isAtMaxLevel ? -1 : levels[currentLevel + 1].cost;

    public int GetSellLevel() => GetSellLevel(currentLevel);

    /// <summary>Everything that was paid while the waves have not started; afterwards only the live level's refund.</summary>
    public int GetSellLevel(int level) => LevelManager.instance.levelState == LevelState.Building
        ? levels.Take(level + 1).Sum(paid => paid.cost)
        : levels[currentLevel].sell;

    public void Sell() => Remove();

    public override void Remove()
    {
        base.Remove();
        placementArea?.Clear(gridPosition, dimensions);
        Object.Destroy();
    }

    public void KillTower() => Kill();

    public void SetFreeTower() => isFreeTower = true;

    public void SetNoFreeTower() => isFreeTower = false;

    void IAffectorOwner.AddAffector(Affector affector) => currentTowerLevel?.AddAffector(affector);

    void IAffectorOwner.RemoveAffector(Affector affector) => currentTowerLevel?.RemoveAffector(affector);

    protected override void OnFixedStep() => MeasureVelocity();

    protected override void OnDestroy()
    {
        if (LevelManager.instanceExists) LevelManager.instance.levelStateChanged -= OnLevelStateChanged;
    }

    /// <summary>A new tower is whole; an upgraded one keeps its share of health.</summary>
    protected virtual void ScaleHealth()
    {
        var share = currentLevel == 0 ? 1 : configuration.normalisedHealth;
        configuration.SetMaxHealth(levels[currentLevel].maxHealth);
        configuration.SetHealth(MathF.Floor(share * configuration.maxHealth));
    }

    protected virtual void OnLevelStateChanged(LevelState previous, LevelState current) => SwitchAffectors(current);

    void Build()
    {
        Template.Copy(Resources.Require<SceneObject>(SkillComponentsPath), Transform);
        SetLevel(0);
        towerInitialized?.Invoke(this);
        LevelManager.instance.levelStateChanged += OnLevelStateChanged;
    }

    void SwitchAffectors(LevelState state) =>
        currentTowerLevel?.SetAffectorState(doNotDisableAffectorAtStart || state.IsFighting());
}
