namespace TowerDefense.UI;

/// <summary>A page that appears and goes at once.</summary>
public sealed class SimpleMainMenuPage : MainMenuPage
{
    public override void Hide() => SetVisible(false);

    public override void Show() => SetVisible(true);
}
