namespace Corvane.Wyrmhold.UI;

/// <summary>One of the portraits that a new player picks from.</summary>
public sealed class UIName_Avatar : UIMono
{
    public Picture selectorImage;
    public Picture iconImage;

    public void SetSelected(bool selected) => selectorImage.Object.SetActive(selected);
}
