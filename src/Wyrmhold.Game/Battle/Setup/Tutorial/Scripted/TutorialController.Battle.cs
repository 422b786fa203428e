/*
 * Bends the training battle to a fixed course by hanging handlers on the level, its waves, the
 * hero and two cards, and moves the dialogue on as their events arrive. StartTutorial calls the
 * Watch methods that attach them. The first hit of wave 2 kills the hero, the spell then clears
 * that wave, and the risen hero is sent at a stunned enemy in wave 3. The handlers share
 * currentIdx with the panels, so each has to leave it where GoToNextStep expects it.
 */
namespace TowerDefense.Setup;

// Following the battle, and bending it so that each wave teaches its one thing.
public partial class TutorialController
{
    const string TowerCard = "c005", MagicCard = "s001";
    const float Hearts = 15;

    /// <summary>The tower gets one shot at the first wave, which leaves the rest to the hero.</summary>
    const float TowerFireInterval = 30;

    const int ToughWave = 2, DuelWave = 3;
    /// <summary>
    /// One hit of the spell, at 200000, outdoes the 100000 health that an enemy of the second wave
    /// gets.
    /// </summary>
    const float ToughHealth = 100000, MagicDamage = 200000, MagicRadius = 25;
    const float SecondsBeforeMagicReminder = 2;

    /// <summary>The last enemy is easy to point at until the hero has been sent at it.</summary>
    const float MarkedRadius = 2, UnmarkedRadius = 0.3f;

    /// <summary>The hero who has risen, from then on.</summary>
    public Hero varek;

    /// <summary>A grave that waits until it is told to bring him back.</summary>
    public SceneObject varekReviveTemplate;

    public SceneObject tutorialStunnerTemplate;
    public SceneObject enemySelectionEffect;

    /// <summary>The spell's shot, which is made to reach the whole field.</summary>
    public SceneObject? s001ForTutorialTemplate;

    HerosMovementController herosMovementController;
    TowerSpawnButton towerButton, magicButton;
    Tower? towerPlaced;
    Revive? varekRevive;
    CapsuleCollider? capsuleColliderOn1stEnemyAtWave3;
    Routine? routineShowMainObjectIf2ndWaveEnemiesAreNotKilled;

    public SceneObject? tutorialStunnerObjectOn1stEnemyAtWave3 { get; private set; }

    static int WaveNumber => WaveManager.instance.waveNumber;

    AttackingHero Fighter => varek.Object.Require<AttackingHero>();

    public void OnTowerOrMagicIsSelected(Tower tower) => RemindUnlessBuilding();

    /// <summary>
    /// A null tower means that nothing is selected. During a drag step that counts as an abandoned
    /// drag and brings up the reminder, while currentIdx stays on the drag step.
    /// </summary>
    public void OnTowerOrMagicIsReleased(Tower? tower)
    {
        if (tower is null && currentIdx is TowerDragStep or MagicDragStep)
            Remind();
    }

    public void OnTowerIsPlaced(Tower tower)
    {
        Report("1-towerBuilt");
        towerButton.buyButton.Interactable = false;
        StopWatching(towerButton, OnTowerIsPlaced);
        towerPlaced = tower;
        AttacksOf(tower).First().fireInterval = TowerFireInterval;
        mainObject.SetActive(true);
        WithdrawSkipButton();
        // Steps over the reminder that sits between the drag and the next panel: 3 becomes 4 here,
        // and GoToNextStep makes it 5.
        currentIdx++;
        GoToNextStep();
    }

    public void OnStartButtonPressed(LevelState oldState, LevelState newState)
    {
        if (newState != LevelState.SpawningEnemies)
            return;

        Report("2-startBtnPressed");
        mainObject.SetActive(false);
    }

    public void OnEnemyHasBeenAdded(Agent agent)
    {
        // An enemy of the third wave arrives stunned. One of the second does so only once the
        // hero's revival has begun, since OnVarekIsDead stuns just those already on the field.
        var stun = WaveNumber == DuelWave || (WaveNumber == ToughWave && varekRevive is not null) ? Stun(agent) : null;
        if (WaveNumber == DuelWave && agent.Get<CapsuleCollider>() is { } body)
        {
            (capsuleColliderOn1stEnemyAtWave3, tutorialStunnerObjectOn1stEnemyAtWave3) = (body, stun);
            body.Radius = MarkedRadius;
            enemySelectionEffect.Transform.Position = agent.Transform.Position;
            enemySelectionEffect.SetActive(true);
            // Only one enemy is marked. Later ones no longer reach this handler, so it neither
            // stuns nor refills them; the present call still runs on and refills this one with 1.
            LevelManager.instance.enemyAdded -= OnEnemyHasBeenAdded;
        }

        agent.configuration.Refill(WaveNumber == ToughWave ? ToughHealth : 1);
    }

    public void OnAllEnemiesHaveBeenRemoved(Wave wave, DamageableBehaviour? unit)
    {
        var number = WaveManager.instance.waves.IndexOf(wave) + 1;
        if (number == ToughWave)
        {
            Report("3-magicUsed");
            CancelMagicReminder();
            StopWatching(magicButton, OnMagicIsPlaced);
            // The dialogue does not advance here but in OnVarekHasBeenRevived, once he is back.
            varekRevive?.CallToRevive();
        }
        else if (number != DuelWave)
        {
            // The third wave is left out because OnAllWavesHaveBeenFinished moves the dialogue on
            // after it, and two calls would skip a panel.
            GoToNextStep();
        }
    }

    public void OnVarekTakesDamage(HitInfo hitInfo)
    {
        if (WaveNumber != ToughWave)
            return;

        // Detached before the kill, so that no further hit can start it again. Hits in the first
        // wave leave the handler in place.
        varek.hit -= OnVarekTakesDamage;
        varek.Kill();
    }

    public void OnVarekIsDead(DamageableBehaviour unit)
    {
        unit.died -= OnVarekIsDead;
        foreach (var enemy in LevelManager.instance.enemies)
            Stun(enemy);

        // The player may have sold it.
        if (towerPlaced.Exists())
            HoldFire(AttacksOf(towerPlaced));

        GoToNextStep();
    }

    public void OnMagicIsPlaced(Tower tower)
    {
        // The attack writes its damage into the shot as it launches it.
        var attack = AttacksOf(tower).First();
        attack.projectile = s001ForTutorialTemplate ?? attack.projectile;
        attack.SetDamage([attack.currentDamageInfos[0] with { defaultDamage = MagicDamage }]);
        attack.projectile.Transform.Find("TargetFinder")?.Get<SphereCollider>()?.Radius = MagicRadius;

        magicButton.buyButton.Interactable = false;
        // Coming from the drag, 8 becomes 9, so that the GoToNextStep of the revival leads to 10.
        // A pending reminder means that an earlier spell has already made this move, and counting
        // again would skip the order panel.
        if (!CancelMagicReminder())
            currentIdx++;

        routineShowMainObjectIf2ndWaveEnemiesAreNotKilled = StartRoutine(ShowMainObjectIf2ndWaveEnemiesAreNotKilled());
        WithdrawSkipButton();
    }

    public IEnumerator ShowMainObjectIf2ndWaveEnemiesAreNotKilled()
    {
        yield return Wait.Seconds(SecondsBeforeMagicReminder);
        // Cleared first, or CancelMagicReminder would take the finished wait for a pending one and
        // OnMagicIsPlaced would not count up.
        routineShowMainObjectIf2ndWaveEnemiesAreNotKilled = null;
        // Back from 9 to 8, because Remind shows the panel after the current one.
        currentIdx--;
        RemindUnlessBuilding();
    }

    public void OnVarekStartToRevive(Revive revive)
    {
        varekRevive = revive;
        revive.hasBeenRevived += OnVarekHasBeenRevived;
    }

    public void OnVarekHasBeenRevived(SceneObject hero)
    {
        varek = hero.Require<AttackingHero>();
        // He must not choose a target before the player does: reaching a place no longer turns
        // detection on, and his attacks are held. OnVarekTargetTransformHasBeenSet undoes both.
        varek.destinationPosReached -= Fighter.targetDetector.SetCanDetectTargetWhenNoTargetAssigned;
        HoldFire(Fighter.attackAffectors);
        varek.targetTransformHasBeenSet += OnVarekTargetTransformHasBeenSet;
        GoToNextStep();
    }

    public void OnVarekTargetTransformHasBeenSet()
    {
        Report("4-targetSet");
        varek.targetTransformHasBeenSet -= OnVarekTargetTransformHasBeenSet;
        varek.destinationPosReached += Fighter.targetDetector.SetCanDetectTargetWhenNoTargetAssigned;
        Fighter.attackAffectors.ForEach(attack => attack.targetter.Enabled = true);
        capsuleColliderOn1stEnemyAtWave3?.Radius = UnmarkedRadius;
        enemySelectionEffect.SetActive(false);
        // KeepHandOnVarek runs in every frame of this step and would bring the hand back while
        // input is received.
        herosMovementController.receiveInput = false;
        arrow.SetActive(false);
        hand?.SetActive(false);
        WithdrawSkipButton();
    }

    public void OnAllWavesHaveBeenFinished() => GoToNextStep();

    static IEnumerable<AttackAffector> AttacksOf(Tower tower) =>
        tower.currentTowerLevel?.Affectors.OfType<AttackAffector>() ?? [];

    /// <summary>
    /// Serves the tower and the risen hero. This class switches only the hero's targetters on
    /// again, when he gets his order.
    /// </summary>
    static void HoldFire(IEnumerable<AttackAffector> attacks)
    {
        foreach (var attack in attacks)
        {
            attack.targetter.ResetTarget();
            attack.targetter.Enabled = false;
        }
    }

    SceneObject Stun(Agent enemy) => Attache.Put(tutorialStunnerTemplate, enemy, null, null);

    /// <returns>Whether one was pending.</returns>
    bool CancelMagicReminder()
    {
        var pending = routineShowMainObjectIf2ndWaveEnemiesAreNotKilled;
        StopRoutine(pending);
        routineShowMainObjectIf2ndWaveEnemiesAreNotKilled = null;
        return pending is not null;
    }

    void WatchLevel()
    {
        if (LevelManager.instanceExists)
        {
            var level = LevelManager.instance;
            level.totalHealth = level.currentHealth = Hearts;
            level.CallToUpdateHealthDisplay();
            level.levelStateChanged += OnStartButtonPressed;
            level.enemyAdded += OnEnemyHasBeenAdded;
            level.levelCompleted += OnAllWavesHaveBeenFinished;
        }

        Hud?.selectionChanged += OnTowerOrMagicIsReleased;
        Hud?.Pause();
        if (!WaveManager.instanceExists)
            return;

        foreach (var wave in WaveManager.instance.waves.OfType<RandomWave>())
            wave.allEnemiesHaveBeenRemoved += OnAllEnemiesHaveBeenRemoved;
    }

    void WatchVarek()
    {
        varek.hit += OnVarekTakesDamage;
        varek.died += OnVarekIsDead;
        var death = varek.Object.Require<DeathEffect>();
        death.reviveTemplate = varekReviveTemplate;
        death.startToRevive += OnVarekStartToRevive;
        herosMovementController = HerosMovementController.instance!;
        // GoToNextStep enables it when the order panel is closed, so the player cannot direct the
        // hero earlier.
        herosMovementController.Enabled = false;
    }

    void WatchCards() => (towerButton, magicButton) = (Watch(TowerCard, OnTowerIsPlaced), Watch(MagicCard, OnMagicIsPlaced));

    TowerSpawnButton Watch(string id, Action<Tower> onPlaced)
    {
        var card = Scenes.FindAll<TowerSpawnButton>().First(card => card.tower.towerID == id);
        card.buyButton.Interactable = false;
        card.buttonTapped += OnTowerOrMagicIsSelected;
        card.draggedOff += OnTowerOrMagicIsSelected;
        card.tower.towerInitialized += onPlaced;
        return card;
    }

    void StopWatching(TowerSpawnButton card, Action<Tower> onPlaced)
    {
        card.buttonTapped -= OnTowerOrMagicIsSelected;
        card.draggedOff -= OnTowerOrMagicIsSelected;
        card.tower.towerInitialized -= onPlaced;
    }
}
