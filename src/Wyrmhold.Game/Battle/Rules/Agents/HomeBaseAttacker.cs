namespace TowerDefense.Agents;

/// <summary>Makes an enemy that has reached the end of its path charge up, strike the home base there and leave play.</summary>
public class HomeBaseAttacker : Component
{
    const string LessonSpell = "s001";

    /// <summary>In seconds.</summary>
    public float homeBaseAttackChargeTime = 0.5f;

    Timer m_HomeBaseAttackTimer;
    bool m_IsChargingHomeBaseAttack;
    DamageableBehaviour m_FinalDestinationDamageableBehaviour;

    /// <summary>The card that the charge waits for while a lesson teaches the first spell.</summary>
    TowerSpawnButton? towerSpawnButtonForTutorialMagic;

    public Agent agent { get; private set; }

    protected virtual void AttackHomeBase()
    {
        if (!BattleContext.IsScriptedTutorial) Strike(Get<Damager>()?.GetDefaultDamage() ?? 0);
    }

    protected float HomeBaseMaxHealth => m_FinalDestinationDamageableBehaviour.configuration.maxHealth;

    protected void Strike(float damage)
    {
        if (Get<Damager>() is { } damager)
            m_FinalDestinationDamageableBehaviour.TakeDamage(
                damage, agent.position, agent.configuration.alignmentProvider, damager.owner);
        agent.Remove();
    }

    protected override void OnWake()
    {
        m_HomeBaseAttackTimer = new Timer(homeBaseAttackChargeTime, OnCharged);
        agent = Object.Require<Agent>();
        agent.destinationNodeReached += OnDestinationReached;
    }

    protected override void OnEnable()
    {
        if (!m_IsChargingHomeBaseAttack) Rest();
    }

    protected override void OnFrame()
    {
        if (m_IsChargingHomeBaseAttack) m_HomeBaseAttackTimer.Tick(Time.Delta);
    }

    // Being killed pools the unit, so this is also what keeps a dead one from striking.
    protected override void OnDisable()
    {
        m_IsChargingHomeBaseAttack = false;
        StopWaitingForSpell();
    }

    protected override void OnDestroy() => agent.destinationNodeReached -= OnDestinationReached;

    void OnCharged()
    {
        SetCharging(false);
        if (!agent.isDead) AttackHomeBase();
    }

    void OnDestinationReached(Node homeBase)
    {
        m_FinalDestinationDamageableBehaviour = homeBase.Object.Require<DamageableBehaviour>();
        m_HomeBaseAttackTimer.Reset();
        SetCharging(true);
        if (BattleContext.IsLesson("1-1-1", out var tutorial) || BattleContext.IsLesson("1-1-2", out tutorial))
            TeachSpell(tutorial);
    }

    // Only a charge needs the frames: for the rest of a unit's life, most of it, this component rests.
    void SetCharging(bool charging)
    {
        m_IsChargingHomeBaseAttack = charging;
        if (charging) StopResting();
        else Rest();
    }

    // The first enemy to get through waits at the gate while the player learns to cast a spell on it.
    void TeachSpell(GameplayTutorialController tutorial)
    {
        var player = Core.userPrefs.playerData;
        var card =
            BuildSidebar.GetInstance().OrNull()?.GetTowerSpawnButtonTransformByTowerID(LessonSpell)?.Get<TowerSpawnButton>();
        if (!player.tutorialMagicTriggered && card is not null)
        {
            if (!card.buyButton.Interactable) card.SetFreeTower();
            tutorial.GoToTutorialMagicStep();
            player.tutorialMagicTriggered = true;
        }

        if (!tutorial.isShowingTutorialMagic) return;

        StopWaitingForSpell();
        towerSpawnButtonForTutorialMagic = card;
        card?.towerIsBuilt += OnTowerIsBuilt;
        m_HomeBaseAttackTimer.PauseTime();
    }

    void OnTowerIsBuilt(Tower tower)
    {
        if (tower.towerID != LessonSpell) return;

        StopWaitingForSpell();
        m_HomeBaseAttackTimer.ResumeTime();
    }

    void StopWaitingForSpell()
    {
        towerSpawnButtonForTutorialMagic?.towerIsBuilt -= OnTowerIsBuilt;
        towerSpawnButtonForTutorialMagic = null;
    }
}
