namespace Corvane.Wyrmhold.UI;

/// <summary>Shows one reward, which is coins, gems, a card or a material, in the frame of its grade. It grants nothing.</summary>
public sealed class StageMaterial : MaterialCell
{
    const float FrameScale = 0.7f;

    // Anchored heights of the two texts.
    const float CoinTextY = -21, GemCountY = 0, MaterialCountY = -4.4f;

    static readonly string[] CardGrades = ["C", "B", "A"];
    static readonly string[] CardLetters = [.. CardGrades, "S"];

    /// <summary>The material that a hold names; empty for coins and gems.</summary>
    public string id = "";

    public Picture materialImage, baseImage;
    public UIText? countText, amountText;

    /// <summary>Carries the reward's id to the screen that handles its holds.</summary>
    public UIButton? button;

    public Shine? shinyEffect;

    /// <summary>For the end of a battle to switch on.</summary>
    public SceneObject? materialEffectObj;

    /// <summary>With this the tile shows its own name tip, where there is no menu to do it.</summary>
    public HoldSource? selectable;

    public Picture? cardTypeImage;

    /// <summary>Fills the open frame of a card.</summary>
    public SceneObject? cardBackObj;

    public bool setFrameSize = true;

    SceneObject? popupObj;

    /// <param name="id">A material's id, or "coin", "gem" or "card" in any case.</param>
    /// <param name="amount">The coins of a coin reward.</param>
    /// <param name="isLargeImage">Has no effect.</param>
    /// <param name="isUpdateALevel">Shows a material one grade higher, as the hard difficulty pays it.</param>
    public void Setup(
        string id, string? grade, int count, int amount, string cardID,
        bool moveAmountPos, bool isLargeImage, bool isUpdateALevel)
    {
        var kind = id.ToLowerInvariant();
        this.id = kind is "coin" or "gem" ? "" : id;
        cardTypeImage?.Object.SetActive(false);
        cardBackObj?.SetActive(kind == "card");
        countText?.Object.SetActive(kind != "card");
        amountText?.Object.SetActive(kind == "coin");
        if (kind == "card")
        {
            ShowCard(cardID, grade);
            return;
        }

        if (string.IsNullOrEmpty(grade))
            (id, grade) = Identify(id);

        button?.eventMessage = this.id.Length > 0 ? id : "";
        materialImage.Sprite = kind == "gem" ? Core.assets.gemSprite : LoadSmallImage(kind == "coin" ? CoinIcon : id);
        materialImage.SetNativeSize();
        ShowFrame(id, grade, isUpdateALevel);

        countText?.text = $"X{count}";
        amountText?.text = $"{amount}";
        MoveTexts(kind switch { "coin" => CoinTextY, "gem" => GemCountY, _ => MaterialCountY },
            kind == "coin" && moveAmountPos ? CoinTextY : null);
    }

    /// <summary>Sets the anchored heights of the count and, if one is given, of the amount.</summary>
    public void MoveTexts(float countY, float? amountY)
    {
        countText?.Rect.AnchoredPosition = countText.Rect.AnchoredPosition.WithY(countY);
        if (amountY is { } y)
            amountText?.Rect.AnchoredPosition = amountText.Rect.AnchoredPosition.WithY(y);
    }

    public void ShowInfoPopup()
    {
        if (id.Length == 0)
            return;

        var tip = Template.Copy(Core.coreTemplates.attributePopup, Transform.Parent!.Parent!.Parent).Require<UIPopup_Attribute>();
        popupObj = tip.Object;
        tip.Setup(id, "");
        tip.PlaceNear(rectTransform);

        // Its entry would never play while the battle stands still.
        tip.Animation?.Enabled = false;
        tip.alpha = 1;
        tip.Transform.Child(0).LocalScale = Vector3.One;
    }

    public void DissmissPopup() => popupObj.OrNull()?.Destroy();

    protected override void OnAddListener()
    {
        selectable?.Held.AddListener(ShowInfoPopup);
        selectable?.Released.AddListener(DissmissPopup);
    }

    void ShowCard(string cardID, string? grade)
    {
        button?.eventName = "card";
        button?.eventMessage = cardID;
        materialImage.Sprite = CardLooks.Portrait(cardID);
        shinyEffect?.Enabled = grade == "S";
        ShowGrade(Array.IndexOf(CardLetters, grade));
        baseImage.Sprite = Core.assets.cardFrameSprites[Array.IndexOf(CardGrades, grade) is >= 0 and var frame ? frame : ^1];
        ShrinkFrame();
        cardTypeImage?.Sprite = CardLooks.KindBadge(cardID);
        cardTypeImage?.Object.SetActive(cardTypeImage.Sprite != null);
    }

    void ShowFrame(string materialID, string? grade, bool isOneGradeUp)
    {
        var step = Array.IndexOf(Grades, grade);
        var isGraded = step >= 0
            && MaterialSetting.Current.FindTypeByID(materialID) is not (MATERIAL_TYPE.NONE or MATERIAL_TYPE.ITEM);
        var shown = Grades[isGraded ? Math.Min(step + (isOneGradeUp ? 1 : 0), Grades.Length - 1) : 0];
        ShowGrade(isGraded ? Array.IndexOf(Grades, shown) : -1);
        shinyEffect?.Enabled = shown == Grades[^1];
        baseImage.Sprite = LoadImage(BASE_PATH + shown);
        if (setFrameSize)
            ShrinkFrame();
    }

    void ShrinkFrame() => baseImage.Rect.Size = FrameScale * (baseImage.Sprite?.Size ?? Vector2.Zero);
}
