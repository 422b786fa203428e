namespace TowerDefense.UI;

/// <summary>A page that is switched by its canvas, so that its object keeps running, or by its object if it has none.</summary>
public abstract class MainMenuPage : Component, IMainMenuPage
{
    public Canvas? canvas;

    public abstract void Hide();

    public abstract void Show();

    protected void SetVisible(bool visible)
    {
        if (canvas.Exists())
            canvas.Enabled = visible;
        else
            Object.SetActive(visible);
    }
}
