namespace Corvane.Wyrmhold.UI;

/// <summary>The stock of one material or item, as a tile of the inventory.</summary>
public sealed class InventoryItem : MaterialCell
{
    const float FrameScale = 0.8f;

    public Picture icon, baseImage, selectorImage;
    public UIText countTxt;
    public UIButton button;
    public Shine shiny;

    /// <summary>Of a graded material, the id of its lowest grade, which names its picture and its text.</summary>
    public string id = "";

    /// <summary>"common" to Legendary; empty for an item.</summary>
    public string grade = "";

    public bool IsLegendary => grade == Legendary;

    public void Setup(string key, string grade, Item item)
    {
        Name = $"item-{key}";
        (id, var gradeName) = Identify(key);
        this.grade = gradeName == "" ? grade : gradeName;
        button.eventMessage = $"{key}-{this.grade}";
        ShowCount(item.count);
        selectorImage.Enabled = false;
        shiny.Enabled = IsLegendary;
        Show(icon, LoadSmallImage(id));
        Show(baseImage, LoadFrame(id, this.grade, CommonFrame), FrameScale);
    }

    public void ShowCount(int count) => countTxt.text = $"X{count}";
}
