namespace TowerDefense.UI;

/// <summary>An animating page whose animations take no time.</summary>
public sealed class BasicAnimatingMainMenuPage : AnimatingMainMenuPage
{
    protected override void BeginDeactivatingPage() => FinishedDeactivatingPage();

    protected override void FinishedActivatingPage()
    {
    }
}
