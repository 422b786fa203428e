namespace Corvane.Wyrmhold.UI;

// The marked controls, which the menu reveals one by one as the player learns what they are for.
public sealed partial class UITutorialController
{
    const string All = "all";

    /// <summary>What "all" is asked for: the main screen, or one that was opened from it.</summary>
    const int MainScreen = 0, InnerScreen = 1;

    List<TutorialButton> tutorialButtons = [];

    /// <summary>Lists the markers in view, the other live ones, and last those that templates hand to their copies.</summary>
    public void FindTutorialButton()
    {
        // Templates are built on first use, and the main screen must never come up with all its controls.
        _ = Resources.Load<SceneObject>(UIFragmentSetting.TemplatePath(FragmentID.MAIN));
        tutorialButtons =
        [
            .. Scenes.FindAll<TutorialButton>(includeInactive: true).OrderByDescending(IsInView),
            .. Template.All.SelectMany(root => root.GetAllInChildren<TutorialButton>(includeInactive: true)),
        ];

        static bool IsInView(TutorialButton marker) => marker.Transform.Parent is { Object.ActiveInHierarchy: true };
    }

    public void SetAllTutorialButtonDisable() => SetTutorialButtonActive(MainScreen);

    /// <summary>Shows the first marker that contains each name, or nearly every marker for "all", and hides the rest.</summary>
    /// <param name="ui">0 on the main screen, 1 on any other.</param>
    public void SetTutorialButtonActive(int ui, params string[] names)
    {
        FindTutorialButton();
        var shown = names.Contains(All)
            ? tutorialButtons.FindAll(IsPartOfAll)
            : [.. names.SelectMany(name => tutorialButtons.Where(marker => marker.buttonName.Contains(name)).Take(1))];
        tutorialButtons.ForEach(marker => marker.SetActive(shown.Contains(marker)));

        bool IsPartOfAll(TutorialButton marker) => ui == MainScreen
            ? !marker.buttonName.Contains("back")
            : !marker.buttonName.Contains("dungeon") && !Core.userPrefs.playerData.isTutorial;
    }

    /// <summary>Shows the main screen's controls for one frame, in which they take their places, and hides them again.</summary>
    public IEnumerator ResetAllButton()
    {
        Show(All);
        yield return Wait.EndOfFrame;
        SetAllTutorialButtonDisable();
    }

    public void ActiveButton(int ui, params string[] names) => SetTutorialButtonActive(ui, names);

    /// <summary>What the book and the collection show while the intro lasts.</summary>
    public void SetTutorialButton() => ShowInner("team", "back", "home", "play");

    /// <summary>The first marker of exactly this name.</summary>
    public LayoutRect? GetMaskTarget(string name)
    {
        FindTutorialButton();
        return tutorialButtons.Find(marker => marker.buttonName == name)?.rectTransform;
    }

    void Show(params string[] names) => SetTutorialButtonActive(MainScreen, names);

    void ShowInner(params string[] names) => SetTutorialButtonActive(InnerScreen, names);

    /// <summary>The draw button stays away where the screen has taken it from a chest that is not ready.</summary>
    void ShowOnChestScreen() => ShowInner(IsShown(GetMaskTarget("draw")) ? ["back", "home", "draw"] : ["back", "home"]);
}
