namespace TowerDefense.UI;

// What follows a victory, in real time: experience, rewards, the endless count, a new level, and at last the buttons.
public partial class CustomEndGameScreen
{
    /// <summary>The width of the experience bar when it is full.</summary>
    public const float FullExpBarWidth = 134;

    const int VictoryExperience = 10;
    const float BeatSeconds = 0.1f;

    public SceneObject? playerLevelBox;
    public SceneObject? resultEndlessObj;
    public UIText playerLevelTxt, playerExpGottenTxt;
    public Picture playerExpBar;

    SceneObject? levelUpPopup;
    bool canShowNextButton = true;

    /// <summary>Set once the sequence has begun, which it does once.</summary>
    bool isShowExpUI;

    public static IEnumerator Delay(float time, Action action)
    {
        yield return Wait.RealSeconds(time);
        action();
    }

    public IEnumerator DelayShowVictoryUI()
    {
        // Read at once: the server's answer, which includes this battle's experience, may be only a frame away.
        var (level, experience) = (Player.Level, Player.Exp);
        isShowExpUI = true;
        ShowVictoryPlayerExpUI();
        ShowVictoryRewardsUI();
        yield return Wait.RealSeconds(BeatSeconds);
        yield return CountExperience(level, experience);
        yield return Wait.RealSeconds(BeatSeconds);

        if (BattleContext.IsEndless && resultEndlessObj is not null)
        {
            resultEndlessObj.SetActive(true);
            yield return resultEndlessObj.Require<EndlessModeResultUIHandler>().PlayUI(m_LevelManager.killed);
        }

        Conclude();
    }

    public void ShowVictoryPlayerExpUI()
    {
        if (BattleContext.IsScriptedTutorial)
            return;
        ShowExperience(Player.Level, Player.Exp);
        playerExpGottenTxt.Object.SetActive(false);
    }

    public void ShowLevelUp()
    {
        if (levelUpPopup.Exists())
            return;
        levelUpPopup = Template.Copy(Core.coreTemplates.levelupPopup, Transform);
        var popup = levelUpPopup.Require<UIPopup_Levelup>();
        popup.SetDetails(oldLevel, oldEnergy, oldEnergyMax);
        popup.removed += OnLevelUpPopupRemoved;
    }

    public void OnLevelUpPopupRemoved(UIPopup_Levelup popup)
    {
        popup.removed -= OnLevelUpPopupRemoved;
        ShowButtons();
    }

    public void ShowButtons()
    {
        ShowHolder(winNextButton, canShowNextButton);
        // The training battle and the menu tutorial each leave one way on.
        var isLed = BattleContext.IsScriptedTutorial || (Battle.playMode == PLAY_MODE.CLASSIC && IsInMenuTutorial);
        if (!isLed || !canShowNextButton)
        {
            ShowHolder(winMenuButton, true);
            ShowHolder(winRetryButton, true);
        }

        BattleContext.Tutorial?.ArrowPointToBackButtonAtWin();
    }

    void StartVictorySequence()
    {
        if (!isShowExpUI)
            StartRoutine(DelayShowVictoryUI());
    }

    void Conclude()
    {
        if (isLevelup)
            ShowLevelUp();
        else
            ShowButtons();
    }

    /// <summary>Fills the bar over a second. It is only for show: the experience that counts comes from the server.</summary>
    IEnumerator CountExperience(int level, float experience)
    {
        var frames = Time.TargetFrameRate > 0 ? Time.TargetFrameRate : Time.DefaultFrameRate;
        playerExpGottenTxt.Object.SetActive(true);
        for (var frame = 1; frame <= frames; frame++)
        {
            var added = (float)VictoryExperience * frame / frames;
            playerExpGottenTxt.Value = $"+ {Maths.CeilToInt(added)}";
            if (experience + added >= Player.GetLevelMaxExp(level) && level < Constants.PlayerConfig.MAX_LEVEL)
                level++;
            ShowExperience(level, experience + added);
            yield return null;
        }
    }

    void ShowExperience(int level, float experience)
    {
        var missing = (Player.GetLevelMaxExp(level) - experience) / Player.GetLevelExpDiff(level);
        playerLevelTxt.Value = Translate.T("level.at", level);
        playerExpBar.Rect.SizeDelta = new Vector2(Maths.Clamp01(1 - missing) * FullExpBarWidth, 0);
    }
}
