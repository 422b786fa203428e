namespace TowerDefense.Heros;

/// <summary>A unit of the player's side that goes where it is told instead of along the nodes, and heals over time.</summary>
public abstract partial class Hero : Agent
{
    public const string MainHeroId = "c001";

    /// <summary>The level at which the main hero shows the third lesson how it is done.</summary>
    const int LessonLevel = 100;

    const float TutorialHealth = 100000;
    const float DetectionWidthFactor = 1.5f;

    static readonly Wait RegenerationInterval = Wait.Seconds(1);

    public string cardGrade = "C";
    public int cardLv = 1;

    /// <summary>Health a second.</summary>
    public float HPRegeneration;

    /// <summary>Whether the hero sets itself up on waking.</summary>
    public bool isAutoInitialized;

    /// <summary>A wider body that is put on the hero, to make it easier to touch.</summary>
    public SceneObject? detectionTemplate;

    SceneObject? currentDetectionTemplateObject;
    Routine? regeneration;

    public event Action<Vector3>? destinationPosReached;

    /// <summary>The player has sent the hero after an enemy.</summary>
    public event Action? targetTransformHasBeenSet;

    protected bool IsMainHero => agentID == MainHeroId;

    /// <summary>Sets a fresh copy up again, as the hero of a card of that grade and level.</summary>
    public void Summon(string grade, int level)
    {
        (cardGrade, cardLv) = (grade, level);
        Transform.EulerAngles = new Vector3(0, 180, 0);
        OnWake();
        OnStart();
    }

    /// <summary>May run more than once; each run replaces what the one before set up.</summary>
    public override void Initialize(int rarity, int lv, float difficultyMultiplier)
    {
        ResetForBattle();
        if (!IsMainHero) AddShadow();
        TakeHeroStats(rarity, IsMainHero && BattleContext.IsLesson("1-1-3") ? LessonLevel : lv);

        StopRoutine(regeneration);
        regeneration = StartRoutine(RegenerateHP());
        if (detectionTemplate is not null) currentDetectionTemplateObject ??= AddDetectionBody(detectionTemplate);
    }

    public override void Remove()
    {
        RemoveTargetIndicator();
        LeavePlay();
        ForgetChase();
        DisableNavMeshAgent();
        Poolable.TryPool(Object);
    }

    /// <summary>Notes a point on the ground as the next order, in place of any enemy being followed.</summary>
    public virtual void SetTargetPos(Vector3 pos)
    {
        OnTargetTransformRemoved(m_Target);

        // Sent into a tree or a pond he would never arrive, and he notices no enemy until he does.
        m_TargetPos = Navigation.MeshOf(m_NavMeshAgent.AgentType)?.Nearest(pos) ?? pos;
    }

    public virtual void MoveToPos()
    {
        m_Destination = m_TargetPos;
        NavigateTo(m_Destination);
        CallBeginToMove();
    }

    /// <summary>Stops where the hero is and reports arrival.</summary>
    public virtual void ReachTargetPos()
    {
        DisableNavMeshAgent();
        OnPreviousATKerRemoved(m_PreviousATKer);
        RemoveTargetIndicator();
        HandleDestinationReached();
    }

    public void CallTargetTransformHasBeenSetAction() => targetTransformHasBeenSet?.Invoke();

    public override void GetNextNode(Node? currentlyEnteredNode)
    {
        // The enemies' nodes mean nothing to a hero.
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!isAutoInitialized) return;

        var isScripted = BattleContext.IsScriptedTutorial;
        if (IsMainHero && !isScripted)
        {
            var isLesson = Core.userPrefs.tutorialData.tutorialStep == TUTORIAL_STEP.TUTORIAL_3_FREE;
            cardLv = isLesson ? LessonLevel : Core.userPrefs.playerData.Level;
        }

        Initialize(IsMainHero || isScripted ? 0 : UnitTables.Rarity(cardGrade), cardLv, 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_Destination = Transform.Position;
        ReachTargetPos();
    }

    protected override void OnWalkEnded()
    {
        if (IsStandingAt(m_Destination)) ReachTargetPos();
        else m_NavMeshAgent.SetDestination(m_Destination);
    }

    protected override void CallDestinationReached() => destinationPosReached?.Invoke(m_Destination);

    protected override void AssignPreviousATKerAsTargetIfValid()
    {
        if (m_Target is null && m_PreviousATKer is not null) Chase(m_PreviousATKer);
    }

    /// <summary>The growth of one of the hero's values, which the main hero has a multiplier of his own for.</summary>
    protected float StatFactor(float mainHeroPerLevel, float otherPerLevel, int rarity, int lv) =>
        LevelManager.instance.StatFactor(IsMainHero ? mainHeroPerLevel : otherPerLevel, rarity, lv);

    void TakeHeroStats(int rarity, int lv)
    {
        if (UnitTables.HeroRow(agentID) is not { } row)
        {
            if (IsMainHero && BattleContext.IsScriptedTutorial) configuration.Refill(TutorialHealth);
            return;
        }

        var level = LevelManager.instance;
        TakeBodyStats(
            row.basicAttr,
            StatFactor(level.varekHPLvMultiplier, level.heroHPLvMultiplier, rarity, lv),
            StatFactor(level.varekResistanceLvMultiplier, level.heroResistanceLvMultiplier, rarity, lv));
        HPRegeneration = row.hpRegen * (IsMainHero ? level.StatFactor(level.varekHPRegenLvMultiplier, rarity, lv) : 1);
    }

    SceneObject AddDetectionBody(SceneObject template)
    {
        var body = Template.Copy(template, Transform);
        body.Tag = Object.Tag;
        if (Get<CapsuleCollider>() is { } own && body.Get<CapsuleCollider>() is { } wider)
        {
            wider.Radius = own.Radius * DetectionWidthFactor;
            wider.Height = own.Height;
            wider.Center = wider.Center.WithY(own.Height / 2);
        }

        return body;
    }

    IEnumerator RegenerateHP()
    {
        while (true)
        {
            yield return RegenerationInterval;
            if (HPRegeneration > 0 && !isDead && !configuration.isAtMaxHealth) configuration.IncreaseHealth(HPRegeneration);
        }
    }
}
