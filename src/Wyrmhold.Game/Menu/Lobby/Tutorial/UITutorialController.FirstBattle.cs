namespace Corvane.Wyrmhold.UI;

// A new player's first battle, which starts before the menus have been seen.
public sealed partial class UITutorialController
{
    const float LaunchDelaySeconds = 0.2f;

    static readonly string[] FirstDeck = ["c005", "c018", "s001"];

    /// <summary>The scene that is being launched; empty at other times.</summary>
    string mSceneName = "";

    /// <summary>Starts the first stage with its fixed cards, from the start-up scene or again from the main screen.</summary>
    public void Tutorial1Battle()
    {
        var game = Core.gameData;
        (game.selectBookIndex, game.selectChapterIndex, game.selectMap) = (1, 1, "1-1-1");
        game.playMode = PLAY_MODE.CLASSIC;
        game.selectedCards = [.. FirstDeck.Select(id => CreateCardInfo(id, "C", 1))];

        // A second press while the first is still loading.
        if (mSceneName != "")
            return;

        if (Core.userPrefs.tutorialData.tutorialStep == TUTORIAL_STEP.TUTORIAL_START)
            Scenes.Loaded += OnSceneLoad;
        mSceneName = SceneNames.Gameplay;
        StartRoutine(LoadScene(SceneNames.Gameplay));
        if (Scenes.Named(SceneNames.Menu) is null)
            StartRoutine(LoadScene(SceneNames.Menu));
    }

    /// <summary>Loads the battle in place of every other scene, with no menu behind it.</summary>
    public static IEnumerator LoadSceneSingle()
    {
        yield return Scenes.Load(SceneNames.Gameplay);
    }

    static ToGame.SelectedCardInfo CreateCardInfo(string id, string grade, int lv) => new() { id = id, grade = grade, lv = lv };

    static IEnumerator LoadScene(string sceneName)
    {
        yield return Wait.Seconds(LaunchDelaySeconds);
        yield return Scenes.Load(sceneName, LoadMode.Additive);
    }

    static void OnLoadingCompleted(Scene unloaded) => Core.ui.OrNull()?.RemoveAllEffect();

    void OnSceneLoad(Scene scene, LoadMode mode)
    {
        Scenes.Loaded -= OnSceneLoad;
        mSceneName = "";

        // Launched again from the lobby, there is no start-up scene to unload, but there is the lobby's music to silence.
        if (Scenes.Unload(SceneNames.Loading) is null)
            Core.SetActive(false, Core.ui.fragmentController.currentFragment);
        else
            Core.ui.OrNull()?.SetActive(false);
        Scenes.Active = scene;

        Scenes.Unloaded -= OnLoadingCompleted;
        Scenes.Unloaded += OnLoadingCompleted;
    }
}
