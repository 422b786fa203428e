namespace Corvane.Wyrmhold.UI;

/// <summary>The face and label of one of several choices, which is dimmed unless it is the chosen one.</summary>
public abstract class ChoiceButton
{
    static readonly Color dimColor = new UIColor(116, 116, 116, 255).Color;

    public Picture buttonImage;
    public UIText buttonText;

    internal void Show(bool isChosen) => buttonImage.Color = buttonText.Color = isChosen ? Color.White : dimColor;
}
