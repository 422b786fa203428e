namespace Corvane.Wyrmhold.UI;

/// <summary>A row of a <see cref="CardPreviewAttributeGenerator"/>: an attribute, its value and the next level's gain.</summary>
public class CardPreviewAttributeItem : UIMono
{
    public Picture iconImage;
    public UIText nameText, valueText, upgradeValueText;
    public ATTRIBUTE attrType;
    public bool canShowUpgradeText;
}
