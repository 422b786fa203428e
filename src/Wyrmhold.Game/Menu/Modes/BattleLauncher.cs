namespace Corvane.Wyrmhold.UI;

/// <summary>Takes the player from a menu screen into the battle that <see cref="ToGame"/> describes.</summary>
public static class BattleLauncher
{
    /// <summary>The third lesson lends the hero the finest gear, at a level that no enemy can harm.</summary>
    const int LentLevel = 40000;

    static readonly string[] LentParts = ["ta004", "tb005", "tf005", "th002", "ts005", "tw005"];

    static readonly (EQUIPMENT_TYPE Slot, string Id)[] DefaultParts =
    [
        (EQUIPMENT_TYPE.HELMET, "th000"), (EQUIPMENT_TYPE.ARMOR, "tb000"), (EQUIPMENT_TYPE.WEAPON, "tw000"),
        (EQUIPMENT_TYPE.SHIELD, "ts000"), (EQUIPMENT_TYPE.ACCESSORY, "ta000"), (EQUIPMENT_TYPE.BOOTS, "tf000"),
    ];

    /// <summary>Hands the deck and the hero's equipment to the battle. What the player does not own counts as level 0.</summary>
    public static void HandOver(IEnumerable<CardKey> deck)
    {
        Core.gameData.selectedCards = [.. deck.Where(card => card.id.Length > 0).Select(card => AsOwned(card.id, card.grade))];
        Core.gameData.selectedEquips = [.. Equipment()];
    }

    /// <summary>Loads the battle behind the loading screen, and hides the menu when the bar is full.</summary>
    /// <param name="switchMenu">Asks for the screen that is to wait behind the battle.</param>
    /// <param name="returnTo">Names, as the menu is hidden, the screen that the end of the battle refreshes.</param>
    /// <param name="sceneName">By default the battle scene of the mode that is played.</param>
    public static void Load(Action? switchMenu = null, Func<BaseFragment?>? returnTo = null, string? sceneName = null)
    {
        sceneName ??= Core.gameData.playMode == PLAY_MODE.ENDLESS ? SceneNames.Endless : SceneNames.Gameplay;
        var load = Scenes.Load(sceneName, LoadMode.Additive);
        load.AllowActivation = false;
        Scenes.Loaded += OnSceneLoad;

        // On the menu's root, because the screen that asks may be gone before the load is done.
        Core.ui.StartRoutine(Cover(load, switchMenu, returnTo));

        void OnSceneLoad(Scene scene, LoadMode mode)
        {
            if (scene.Name != sceneName)
                return;

            Scenes.Loaded -= OnSceneLoad;
            Scenes.Active = scene;
        }
    }

    static IEnumerator Cover(SceneLoad load, Action? switchMenu, Func<BaseFragment?>? returnTo)
    {
        yield return Wait.EndOfFrame;
        switchMenu?.Invoke();
        var loading = iMono.InstantiateAt(Core.coreTemplates.loading, Core.ui.fragmentController.loadingLayer, false);
        loading.SetActive(true);
        loading.OnLoadingCompleted += () =>
        {
            loading.ResetProgress();
            loading.Object.DestroyNow();
            Core.ui.RemoveAllEffect();
            Core.SetActive(false, returnTo?.Invoke());
        };
        loading.SetupProgress(load.Progress);
        load.AllowActivation = true;
    }

    static IEnumerable<ToGame.SelectedCardInfo> Equipment()
    {
        var save = Core.userPrefs;
        var step = save.tutorialData.tutorialStep;
        if (step == TUTORIAL_STEP.TUTORIAL_3_FREE)
            return LentParts.Select(id => Info(id, "", LentLevel));

        if (!save.playerData.isTutorial && step <= TUTORIAL_STEP.TUTORIAL_3_REWARD_GOT)
            return [];

        return DefaultParts.Select(part => save.avatarData.AvatarDataDict.TryGetValue($"{part.Slot}", out var worn)
            ? AsOwned(worn.AsString(), "")
            : Info(part.Id, "", 0));
    }

    static ToGame.SelectedCardInfo AsOwned(string id, string grade) =>
        Info(id, grade, Core.userPrefs.cardData.FindCardById(id, grade)?.lv ?? 0);

    static ToGame.SelectedCardInfo Info(string id, string grade, int level) => new() { id = id, grade = grade, lv = level };
}
