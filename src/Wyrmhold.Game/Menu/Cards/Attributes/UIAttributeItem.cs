namespace Corvane.Wyrmhold.UI;

/// <summary>A row of a <see cref="UIAttributeGenerator"/>: an icon and a number.</summary>
public class UIAttributeItem : UIMono
{
    public Picture iconImage;
    public UIText valueText;

    /// <summary>Hidden, unless the list is wide enough for names.</summary>
    public UIText nameText;

    public ATTRIBUTE attrType;
}
