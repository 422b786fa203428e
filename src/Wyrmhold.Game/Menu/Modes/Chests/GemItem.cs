namespace Corvane.Wyrmhold.UI;

/// <summary>The price on a chest tile.</summary>
public sealed class GemItem : UIMono
{
    public UIText gemText;

    public void SetDetails(string text) => gemText.text = text;
}
