/*
 * Replays the battle, starts the next one or uncovers the menus. A paid start goes through Pay,
 * and the scene changes only when WhenPaid hears of success; a free one goes straight to Restart
 * or LoadScene. When the means are lacking, a notice, the energy shop or an item popup opens
 * instead, and closing it gives the result's buttons back. Which price applies depends on the
 * shared Battle state, so its mode must still be that of the battle just played.
 */
using Corvane.Wyrmhold.API;

namespace TowerDefense.UI;

// The ways out of a battle: once more, on to the next, or back to the menus, whose scene lies underneath all the while.
public partial class CustomEndGameScreen
{
    public string menuSceneName = SceneNames.Menu;
    public SceneObject dailyDungeonMaxObject;
    public AnimationComponentController? dailyDungeonMaxAnimationComponentController;

    /// <summary>
    /// Tests the mode first, since only a stage costs energy. A lesson still needs the energy for
    /// its stage, but restarts without a request to pay.
    /// </summary>
    public void RestartLevel()
    {
        if (Battle.playMode == PLAY_MODE.DAILY_DUNGEON)
            PlayDungeon(Battle.dailyDungeonMode);
        else if (BattleContext.IsEndless)
            PlayEndless();
        else if (!Player.HaveEnergy(Battle.stageEnergy))
            OfferEnergy();
        else if (IsInMenuTutorial)
            Restart();
        else
            Pay(new Classic(Battle.selectMap, WhenPaid(Restart), null));
    }

    public void GoToNextLevel()
    {
        // Runs even when no branch below applies, for instance after the last dungeon; then
        // nothing is loaded.
        SafelyUnsubscribe();
        if (BattleContext.IsScriptedTutorial)
            Scenes.Load(SceneNames.FirstDraw);
        else if (IsInMenuTutorial)
            GoToMainMenu(false);
        else if (Battle.playMode == PLAY_MODE.DAILY_DUNGEON && NextDungeon is { } dungeon)
            PlayDungeon(dungeon);
        else if (Battle.playMode == PLAY_MODE.CLASSIC && StageProgress.Selected?.Next is { } stage)
            PlayStage(stage.Id);
    }

    /// <param name="isSkipTutorial">The battle is a lesson that the player skips, and counts as won.</param>
    public void GoToMainMenu(bool isSkipTutorial)
    {
        SafelyUnsubscribe();
        var isSkipping = isSkipTutorial && IsInMenuTutorial;
        if (isSkipping)
        {
            Battle.isSkipLanding = true;
            if (StageProgress.Selected is { } stage)
                LessonProgress.Skip(stage);
        }

        // The scripted battle is loaded by itself, with no menus underneath.
        if (Scenes.Named(menuSceneName) is not { } menu)
        {
            Scenes.Load(menuSceneName);
            return;
        }

        // The order matters: Scenes.Active must still be the battle when it is unloaded. Were the
        // menus made active first, they would be unloaded instead.
        Scenes.Unload(Scenes.Active);
        Scenes.Active = menu;
        Core.SetActive(true);
        if (Battle.playMode == PLAY_MODE.CLASSIC && IsInMenuTutorial)
        {
            // The main screen stays open under a lesson, so its count of cleared stages has to be brought up to date here.
            (Core.GetBeforeFragment().OrNull() as UIFragment_Main)?.SetMainQuestActive();
            LessonProgress.ResumeInMenu();
        }
        else
            RefreshScreen(Core.GetBeforeFragment().OrNull());
    }

    public void Restart()
    {
        SafelyUnsubscribe();
        NextLevel();
    }

    /// <summary>
    /// Counts a play before loading, which free dungeons and the endless mode pass over by calling
    /// LoadScene themselves.
    /// </summary>
    public void NextLevel()
    {
        Player.AddPlay();
        LoadScene(SceneNames.Gameplay);
    }

    /// <summary>Replaces this battle's scene. Nothing of it needs this component, which goes with the old scene.</summary>
    public static void LoadScene(string sceneName)
    {
        Scenes.Unload(Scenes.Active);
        Scenes.Load(sceneName, LoadMode.Additive);
        Scenes.Loaded += OnSceneLoad;

        static void OnSceneLoad(Scene scene, LoadMode mode)
        {
            // Takes itself off at the first load, so that it does not make later scenes active
            // too.
            Scenes.Loaded -= OnSceneLoad;
            Scenes.Active = scene;
        }
    }

    public void SetActiveButton(bool active) =>
        SetInteractable(active, winMenuButton, winRetryButton, winNextButton, loseMenuButton, loseRetryButton);

    public void ShowUseEnergy() => OpenEnergyItems().closeAction += () =>
    {
        SetActiveButton(true);
        Time.Scale = 0;
    };

    /// <summary>
    /// Of the two callbacks, one gives the buttons back and the other puts up the notice about
    /// gems, whose own closing then gives them back.
    /// </summary>
    public void SetNotEnoughEnergy(bool enable) =>
        SetEnergyShop(enable, () => SetActiveButton(true), () => SetNotEnoughGem(true));

    public void SetNotEnoughGem(bool enable) =>
        SetPanel(notEnoughGemObject, notEnoughGemObjectAnimationComponentController, enable, okButton);

    public void SetNotEnoughOrb(bool enable) =>
        SetPanel(notEnoughOrbObject, notEnoughOrbObjectAnimationComponentController, enable, okButton);

    public void SetDailyDungeonMax(bool enable) =>
        SetPanel(dailyDungeonMaxObject, dailyDungeonMaxAnimationComponentController, enable, okButton);

    /// <summary>
    /// The three notices share okButton, so this closes them all without asking which is open.
    /// </summary>
    public void OKPressed()
    {
        CloseNotEnoughOrb();
        CloseNotGem();
        CloseDailyDungenoMax();
    }

    public void CloseNotEnough()
    {
        // The energy shop closes itself, and gives the buttons back when it does.
    }

    public void CloseNotEnoughOrb() => CloseNotice(SetNotEnoughOrb);

    public void CloseNotGem() => CloseNotice(SetNotEnoughGem);

    public void CloseDailyDungenoMax() => CloseNotice(SetDailyDungeonMax);

    /// <summary>
    /// Screens that do not belong to the mode just played, and null, match no case and are left
    /// alone.
    /// </summary>
    static void RefreshScreen(BaseFragment? screen)
    {
        switch (Battle.playMode, screen)
        {
            case (PLAY_MODE.CLASSIC, UIFragment_NewBook book):
                var progress = Core.userPrefs.bookData;
                var chapter = progress.FindBookUnlockedChapter(Player.lastBookIndex);
                book.Refresh(Battle.selectBookIndex, chapter, progress.FindLastStage(Player.lastBookIndex, chapter));
                break;
            case (PLAY_MODE.CLASSIC, UIFragment_Stage map):
                map.ShowProgress();
                break;
            case (PLAY_MODE.DAILY_DUNGEON, UIFragment_DailyDungeon dungeons):
                // The dungeon's kind is the part of the mode's name before the first underscore: a
                // mode named A_B would give A. Enum.Parse throws if DAILY_DUNGEON has no such
                // name.
                dungeons.RefreshAllDungeon(Enum.Parse<DAILY_DUNGEON>($"{Battle.dailyDungeonMode}".Split('_')[0]));
                break;
            case (PLAY_MODE.ENDLESS, UIFragment_Endless endless):
                endless.Refresh();
                break;
        }
    }

    void CloseNotice(Action<bool> setNotice)
    {
        setNotice(false);
        SetActiveButton(true);
    }

    void OfferEnergy()
    {
        if (HasEnergyItem)
        {
            ShowUseEnergy();
            return;
        }

        SetActiveButton(false);
        SetNotEnoughEnergy(true);
    }

    void PlayStage(string id)
    {
        if (MapSetting.Find(id) is not { } map)
            return;
        // The price is the next stage's own, not Battle.stageEnergy, which holds that of the stage
        // just played until it is replaced below.
        if (!Player.HaveEnergy(map.Energy))
        {
            OfferEnergy();
            return;
        }

        (Battle.selectMap, Battle.stageEnergy, Battle.stageMana) = (id, map.Energy, map.Mana);
        Pay(new Classic(id, WhenPaid(NextLevel), null));
    }

    /// <summary>
    /// A free dungeon passes by both the daily limit and the price. For others the limit comes
    /// before the gems, and a play count equal to the maximum is already refused.
    /// </summary>
    void PlayDungeon(DAILY_DUNGEON_MODE dungeon)
    {
        if (IsFreeToPlay(dungeon))
        {
            Battle.dailyDungeonMode = dungeon;
            LoadScene(SceneNames.Gameplay);
        }
        else if (DungeonRecord(dungeon).playCount >= Constants.DailyDungeonConfig.MAX_PLAY_COUNT)
        {
            SetDailyDungeonMax(true);
        }
        else if (Player.Gem < GemCost(dungeon))
        {
            SetNotEnoughGem(true);
        }
        else
        {
            // The mode changes only once paid, so a refusal leaves the screen on the dungeon just
            // played.
            Pay(new DailyDungeon(true, $"{dungeon}", WhenPaid(() =>
            {
                Battle.dailyDungeonMode = dungeon;
                Core.userPrefs.dailyDungeonData.RandomDungeonRewards();
                NextLevel();
            }), null));
        }
    }

    void PlayEndless()
    {
        if (Player.orbCount <= 0)
            SetNotEnoughOrb(true);
        else
            Pay(new Endless(WhenPaid(() => LoadScene(SceneNames.Endless)), null));
    }

    void Pay(StartAction price)
    {
        Core.ui.OrNull()?.ShowNetworkLoading(Get<LayoutRect>());
        price.Request();
    }

    // A failed request can be repeated from the menus, and must not then unload their scene.
    Action<string> WhenPaid(Action start) => state =>
    {
        // The answer may come after the screen is destroyed, when a start would unload whatever
        // scene is active by then.
        if (state == "success" && this.Exists())
            start();
    };
}
