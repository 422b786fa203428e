namespace TowerDefense.Towers;

/// <summary>The part of a tower that fights: one level's model and affectors.</summary>
public partial class TowerLevel : Component
{
    /// <summary>The point that shots at the tower aim at.</summary>
    public Transform? targetTransform;

    public SceneObject? towerGhostTemplate;
    public SceneObject? buildEffectTemplate;
    public TowerLevelData levelData;

    readonly List<Affector> affectorsEngaging = [];

    List<Affector>? m_Affectors;
    Tower m_ParentTower;

    public string towerID { get; private set; } = "";

    /// <summary>The prices and effects of a tower's skills from its row, a list for each skill.</summary>
    public List<List<float>> skillsValues { get; private set; } = [];

    /// <summary>A spell's own figures from its row; none for other cards.</summary>
    public List<float>? magicValues { get; private set; }

    public LayerMask mask { get; private set; }

    public List<Affector> Affectors => m_Affectors ??= [.. GetAllInChildren<Affector>(includeInactive: true)];

    public int cost => BattleContext.IsScriptedTutorial ? 0 : levelData.cost;

    public int sell => levelData.sell;

    public int maxHealth => levelData.maxHealth;

    public int startingHealth => levelData.startingHealth;

    public string description => levelData.description;

    public string upgradeDescription => levelData.upgradeDescription;

    /// <summary>While an attack is being animated the tower neither turns nor looks for another target.</summary>
    public bool IsAttacking => affectorsEngaging.Count > 0;

    public TowerAttr? TowerData => UnitTables.TowerRow(towerID);

    public void SetAffectorState(bool state)
    {
        foreach (var affector in Affectors) affector.Enabled = state;

        // An attack that is switched off in mid-swing reports no end.
        if (!state) affectorsEngaging.Clear();
    }

    public List<ITowerRadiusProvider> GetRadiusVisualizers() => [.. Affectors.OfType<ITowerRadiusProvider>()];

    public float GetTowerDps() =>
        Affectors.OfType<AttackAffector>().Sum(attack => attack.GetProjectileDamage() / attack.fireInterval);

    public void AddAffector(Affector affector)
    {
        ((AttackAffector)affector).owner = m_ParentTower;
        affector.Initialize(Affectors[0].alignment, mask);
        m_ParentTower.CallAffectorAdded(affector);
        Watch(affector);
        Affectors.Add(affector);
    }

    public void RemoveAffector(Affector affector)
    {
        m_ParentTower.CallAffectorRemoved(affector);
        Unwatch(affector);
        Affectors.Remove(affector);
    }

    public void Kill() => m_ParentTower.Kill();

    protected override void OnStart()
    {
        if (buildEffectTemplate is null) return;

        var effect = Template.Copy(buildEffectTemplate, Transform.Position, Quaternion.Identity);
        if (effect.Get<ParticleSystem>() is not null && effect.Get<ParticleEffectDestroyer>() is null)
            effect.Add(new ParticleEffectDestroyer { referenceObject = m_ParentTower.Object });
    }

    protected override void OnEnable() => Affectors.ForEach(Watch);

    protected override void OnDisable() => Affectors.ForEach(Unwatch);

    void Watch(Affector affector)
    {
        if (affector is not AttackWithAnimationAffector attack) return;

        attack.ATKTarget += OnATKStarted;
        attack.ATKFinished += OnATKFinished;
    }

    void Unwatch(Affector affector)
    {
        if (affector is not AttackWithAnimationAffector attack) return;

        attack.ATKTarget -= OnATKStarted;
        attack.ATKFinished -= OnATKFinished;
        affectorsEngaging.Remove(attack);
    }

    void OnATKStarted(Affector affector)
    {
        if (!affectorsEngaging.Contains(affector)) affectorsEngaging.Add(affector);
    }

    void OnATKFinished(Affector affector) => affectorsEngaging.Remove(affector);
}
