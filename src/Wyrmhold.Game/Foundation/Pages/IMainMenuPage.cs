namespace TowerDefense.UI;

/// <summary>A page of a <see cref="MainMenu"/>.</summary>
public interface IMainMenuPage
{
    void Hide();

    void Show();
}
