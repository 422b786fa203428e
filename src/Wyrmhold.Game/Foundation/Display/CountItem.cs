namespace Corvane.Wyrmhold;

/// <summary>The count on a chest tile.</summary>
public sealed class CountItem : UIMono
{
    public UIText countText;

    public void SetDetails(string text) => countText.Value = text;
}
