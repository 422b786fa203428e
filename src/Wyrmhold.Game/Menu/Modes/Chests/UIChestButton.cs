namespace Corvane.Wyrmhold.UI;

/// <summary>One of the chest screen's buttons for opening so many chests at once.</summary>
public sealed class UIChestButton : UIMono
{
    /// <summary>The price, or the word for opening a free chest.</summary>
    public UIText gemCostText;

    public UIText countText;
    public UIButton baseButton;
    public int drawCount;
    public Picture gemImage;
}
