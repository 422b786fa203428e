namespace Corvane.Wyrmhold.UI;

/// <summary>The stars or materials gathered for a chest, on its tile.</summary>
public sealed class StarItem : UIMono
{
    public Picture image;
    public UIText countText;

    public void SetDetails(Sprite? sprite, string text)
    {
        image.Sprite = sprite ?? image.Sprite;
        countText.text = text;
    }
}
