namespace Corvane.Wyrmhold.UI;

/// <summary>A material that an upgrade needs, with how much of it is owned.</summary>
public sealed class UIMaterialItem : MaterialCell
{
    public Picture iconImage, baseImage;
    public UIText text;
    public Slider slider;
    public Shine shinyEffect;
    public UIButton button;

    /// <summary>Whether the frame takes its picture's native size.</summary>
    public bool setFrameSize = true;

    /// <summary>The player owns enough.</summary>
    public bool isMax;

    public string id = "";
    public string grade = "";

    /// <param name="maxCount">The amount that is needed.</param>
    public void Setup(string id, string grade, int maxCount)
    {
        (this.id, this.grade) = Identify(id);
        button.eventMessage = this.id;
        iconImage.Sprite = LoadSmallImage(this.id) ?? iconImage.Sprite;

        var owned = Core.userPrefs.inventroyData.GetMaterialCount(id);
        text.text = $"{owned}/{maxCount}";
        slider.Max = maxCount;
        slider.Value = owned;
        isMax = owned >= maxCount;

        baseImage.Sprite = LoadFrame(id, this.grade, ITEM_BASE_PATH);
        if (setFrameSize)
            baseImage.SetNativeSize();
        shinyEffect.Enabled = grade == Legendary && MaterialSetting.Current.FindTypeByID(id) != MATERIAL_TYPE.ITEM;
    }
}
