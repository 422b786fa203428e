namespace TowerDefense.UI;

/// <summary>A page that animates in and out.</summary>
public abstract class AnimatingMainMenuPage : MainMenuPage
{
    public override void Hide() => BeginDeactivatingPage();

    public override void Show() => BeginActivatingPage();

    /// <summary>Starts the way out, at whose end the page calls <see cref="FinishedDeactivatingPage"/>.</summary>
    protected abstract void BeginDeactivatingPage();

    protected virtual void FinishedDeactivatingPage() => SetVisible(false);

    protected virtual void BeginActivatingPage() => SetVisible(true);

    /// <summary>For the page to call when its way in has ended.</summary>
    protected abstract void FinishedActivatingPage();
}
