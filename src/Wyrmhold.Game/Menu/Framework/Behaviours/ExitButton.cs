namespace Corvane.Wyrmhold.UI;

/// <summary>A button that quits the game. It hides itself until something switches it on.</summary>
public sealed class ExitButton : Button
{
    protected override void OnWake()
    {
        Clicked.AddListener(Device.Quit);
        Object.SetActive(false);
    }
}
