/*
 * Fills one row from a material id and its total, with the name and grade parsed from the id
 * choosing the icon, the frame and the shine.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>One row of the duplicates popup.</summary>
public sealed class UIDuplicateItem : MaterialCell
{
    public Picture iconImage, baseImage;
    public UIText countText;
    public Shine shinyEffect;
    public UIButton button;

    /// <param name="id">Empty for coins.</param>
    public void Setup(string id, int count)
    {
        var (family, grade) = Identify(id);
        // Only what precedes the first dash names the picture; an empty family stays empty and so
        // selects the coin icon.
        var material = family.Split('-')[0];
        Show(iconImage, LoadSmallImage(material == "" ? CoinIcon : material));
        button.eventMessage = material;
        countText.text = $"x{count}";
        baseImage.Sprite = LoadFrame(material, grade, ITEM_BASE_PATH);
        shinyEffect.Enabled = grade == Legendary;
    }
}
