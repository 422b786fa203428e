/*
 * Listens for the level's end and turns it into a single result. TryOpen lets only the first news
 * through and opens the panel. Defeat then counts the battle and sets its price at once, while
 * Victory sends its report and leaves the rest to StartVictorySequence, which for a dungeon waits
 * until the server has answered or failed. That sequence ends by bringing up the buttons to the
 * ways out. LevelManager must exist when OnStart runs, since scores and kills are read from it
 * until the screen goes.
 */
using Corvane.Wyrmhold.API;

namespace TowerDefense.UI;

/// <summary>Waits for the battle to end, then holds it, shows the result, reports it to the server and leads out of it.</summary>
public partial class CustomEndGameScreen : BattleDialog
{
    const int MostStars = 3;
    const int DefeatExperience = 3;
    const string HomeText = "u515";

    static CustomEndGameScreen? registered;

    /// <summary>Each sound is played by name through the loader, or else as a clip through the source.</summary>
    public AudioClip? victorySound, defeatSound;
    public string victorySoundName = "", defeatSoundName = "";
    public AudioSource? audioSource;
    public SoundLoader? soundLoader;
    public ScorePanelWithAnimation? scorePanelWithAnimation;
    public SceneObject uiWinObj, uiLoseObj;

    /// <summary>The holder of <see cref="winNextButton"/>.</summary>
    public SceneObject nextLevelButton;
    public List<SceneObject> objectsNeedToBeHidden = [];
    public Button winMenuButton, winRetryButton, winNextButton, loseMenuButton, loseRetryButton;
    public UIText winRetryEnergyText, winNextEnergyText, loseRetryEnergyText;
    public Picture winRetryCurrencyIcon, winNextCurrencyIcon, loseRetryCurrencyIcon;
    public UIText winNextText, winHomeText, loseHomeText;
    public Sprite? currencyEnergySprite, currencyGemSprite;

    /// <summary>The backdrop of a result. While it is on, the level's further news is ignored.</summary>
    public SceneObject resultBlurObj;
    public SceneObject? resultBaseObj;
    public Button tutorialSkipButton;

    /// <summary>Carries the <see cref="ScorePanelWithAnimation"/>, without which no progress is recorded.</summary>
    public SceneObject gameplayVictory;
    public UIText victoryText;
    public Picture avatarIcon;
    public bool isWin, needShowNetworkLoading, haveServerResponse;

    LevelManager m_LevelManager;

    public static CustomEndGameScreen? instance => registered.OrNull();

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(instance))]
    public static bool instanceExists => instance is not null;

    /// <summary>
    /// A false Player.isTutorial means here that the menu tutorial is still going on.
    /// </summary>
    static bool IsInMenuTutorial => !Player.isTutorial;
    static bool IsHard => Battle.playLevel == PLAY_LEVEL.HARD;

    /// <summary>
    /// Stars by the share of health left, tested from the top: 20 of 20 gives 3, 10 of 20 gives 2,
    /// 9 of 20 gives 1, and 0 gives none. Approximately lets a share that rounding keeps just off 1
    /// still count as full.
    /// </summary>
    public static int CalculateScore(float remainingHealth, float maxHealth) => (remainingHealth / maxHealth) switch
    {
        var share when Maths.Approximately(share, 1) => MostStars,
        >= 0.5f => 2,
        > 0 => 1,
        _ => 0,
    };

    /// <summary>
    /// Worked out anew at each call from the health at that moment, so the report, the stars and
    /// the rewards agree only while that health stays unchanged. The maximum is the manager's total
    /// or the sum over the homes, as integrateHealth says.
    /// </summary>
    public int CalculateFinalScore() => CalculateScore(
        m_LevelManager.GetAllHomeBasesHealth(),
        m_LevelManager.integrateHealth
            ? m_LevelManager.totalHealth
            : m_LevelManager.playerHomeBases.Sum(homeBase => homeBase.configuration.maxHealth));

    public void OpenEndGameScreen(bool isWin)
    {
        (isWin ? uiWinObj : uiLoseObj).SetActive(true);
        if (!GameUI.instanceExists)
            return;
        GameUI.instance.GameOver();
        objectsNeedToBeHidden.ForEach(part => part.SetActive(false));
    }

    public void Victory()
    {
        if (!TryOpen(won: true))
            return;
        // The index counts from 0 and the pictures from 1, so index 0 loads ui-player-icon01.
        avatarIcon.Sprite = Resources.Load<Sprite>($"ui-player-icon0{Player.avatarIconIndex + 1}");
        victoryText.Value = Translate.T(BattleContext.IsEndless ? "u545" : "u544");
        // Must come before the sequence below: the stage's report notes how many gem tiers were
        // paid so far, and the row of rewards then raises that number.
        if (Battle.playMode == PLAY_MODE.DAILY_DUNGEON)
            ReportDungeonWon();
        else if (BattleContext.IsEndless)
            ReportEndlessKills();
        else if (StageProgress.Selected is { } stage)
            ReportStageWon(stage);

        if (gameplayVictory.Get<ScorePanelWithAnimation>() is { } stars)
        {
            stars.Init();
            stars.SetStars(CalculateFinalScore());
        }

        // A dungeon's rewards are drawn by the server, so there is nothing to show before its answer.
        if (Battle.playMode != PLAY_MODE.DAILY_DUNGEON)
            StartVictorySequence();
    }

    public void Defeat()
    {
        // The endless mode ends no other way.
        if (BattleContext.IsEndless)
        {
            Victory();
            return;
        }

        if (!TryOpen(won: false))
            return;
        // TryOpen has set isWin to false by now, so a play and the kills are counted but no win.
        CountBattle(DefeatExperience);
        nextLevelButton.SetActive(false);
        loseHomeText.Value = Translate.T(HomeText);
        if (Battle.playMode == PLAY_MODE.DAILY_DUNGEON)
            ShowDungeonPrice(loseRetryEnergyText, loseRetryCurrencyIcon, Battle.dailyDungeonMode);
        else if (IsInMenuTutorial)
            ShowHolder(loseRetryEnergyText, false);
        else
            ShowPrice(loseRetryEnergyText, loseRetryCurrencyIcon, Battle.stageEnergy, currencyEnergySprite);
        PlaySound(defeatSoundName, defeatSound);
        // Sent without callbacks, so the defeat panel does not wait for the answer.
        new Lose(null, null).Request();
    }

    /// <summary>
    /// May be called more than once, since taking off a handler that is not there does nothing. The
    /// manager is checked because it may go before this screen does.
    /// </summary>
    public void SafelyUnsubscribe()
    {
        if (!LevelManager.instanceExists)
            return;
        LevelManager.instance.levelCompleted -= Victory;
        LevelManager.instance.levelFailed -= Defeat;
    }

    protected override void OnWake()
    {
        // A second screen removes itself and leaves the first registered; OnDestroy clears the
        // reference only for the screen that holds it.
        if (instanceExists)
            DestroyComponent();
        else
            registered = this;
    }

    protected override void OnStart()
    {
        m_LevelManager = LevelManager.instance;
        nextLevelButton.SetActive(false);
        Log.Warning("EndGame: Start");
        m_LevelManager.levelCompleted += Victory;
        m_LevelManager.levelFailed += Defeat;
        // Only the victory buttons are held back, until ShowButtons; those of a defeat are left as
        // the scene has them.
        foreach (var button in (Button[])[winMenuButton, winNextButton, winRetryButton])
            ShowHolder(button, false);
        // NoteReward raises this with the figures from before the rise, which ShowLevelUp shows
        // later.
        Core.events.OnLevelChanged.AddListener(OnLevelChanged);
        ShowHolder(tutorialSkipButton, BattleContext.IsScriptedTutorial || BattleContext.Tutorial is not null);
    }

    // Holding on would keep the battle that the screen belonged to, its music and its models, alive until the next one.
    protected override void OnDestroy()
    {
        if (registered == this) registered = null;
        SafelyUnsubscribe();
        if (GameUI.instanceExists)
            GameUI.instance.SetState(GameUI.State.Normal);
        Core.events.OnLevelChanged.RemoveListener(OnLevelChanged);
    }

    static void ShowPrice(UIText amount, Picture icon, int price, Sprite? currency) =>
        (amount.Value, icon.Sprite) = ($"{price}", currency);

    void ShowDungeonPrice(UIText amount, Picture icon, DAILY_DUNGEON_MODE dungeon)
    {
        ShowPrice(amount, icon, GemCost(dungeon), currencyGemSprite);
        // The price is written even for a free dungeon, but its holder is hidden.
        ShowHolder(amount, !IsFreeToPlay(dungeon));
    }

    /// <summary>False when a result is already shown.</summary>
    bool TryOpen(bool won)
    {
        // The backdrop serves as the flag: if a defeat is reported just after a victory, it finds
        // the backdrop on and is dropped.
        if (resultBlurObj.ActiveSelf)
            return false;
        Time.Scale = 1;
        isWin = won;
        resultBlurObj.SetActive(true);
        OpenEndGameScreen(won);
        if (IsInMenuTutorial)
            ShowHolder(tutorialSkipButton, false);
        return true;
    }

    void CountBattle(int experience)
    {
        var achievements = Core.userPrefs.achievementData;
        if (isWin)
            achievements.UpdateAchievementByType("win", 1, true);
        achievements.UpdateAchievementByType("play", 1, true);
        achievements.UpdateAchievementByType("kill", m_LevelManager.killed, true);
        Player.AddReward(REWARD_TYPE.EXP, experience);
    }

    void PlaySound(string name, AudioClip? fallback)
    {
        if (soundLoader is not null && soundLoader.ContainAudioClipOrNot(name))
            soundLoader.AudioSourcePlayOneShot(name);
        else
            audioSource?.PlayOneShot(fallback);
    }
}
