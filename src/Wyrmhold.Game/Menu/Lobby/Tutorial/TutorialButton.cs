namespace Corvane.Wyrmhold.UI;

/// <summary>Names a control that the menu tutorial shows, hides and points at.</summary>
public sealed class TutorialButton : UIMono
{
    public string buttonName = "";
}
