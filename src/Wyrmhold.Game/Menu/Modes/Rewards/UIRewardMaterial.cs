/*
 * Fills one row of the reward popup, whose template is made either for amounts or for cards. Setup
 * picks the icon by type, then branches on the card id: without one the row gets a material frame
 * and keeps its count, with one it gets the frame of the card's rank and hides the count. Level
 * and stars come from the player's own copy of the card, if there is one.
 */
using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>One reward of the reward popup: an amount of something, or a card with its level and stars.</summary>
public sealed class UIRewardMaterial : MaterialCell
{
    const float CardFrameScale = 0.9f;

    public UIText countText;
    public Picture iconImage, baseImage;
    public Shine shinyEffect;
    public UIButton button;

    // Only the template for cards has these.
    public Picture? cardTypeImage;
    public UIText? txtLevel;

    /// <summary>Each lies in a slot object of its own.</summary>
    public List<Picture> starImages = [];

    public static Sprite? LoadCardImage(string id) => new CardImageAsset(id).LoadSprite();

    public void Setup(string? type, string? id, int count, string? cardID, string? cardGrade)
    {
        var (material, grade) = Identify(id);
        button.eventMessage = material;
        countText.text = $"x{count}";
        // Tests the grade itself and not the rank below, so equipment without a grade gets the top
        // frame but no shine from it.
        shinyEffect.Enabled = grade == Legendary || cardGrade == "S";
        baseImage.Enabled = type is not ("Energy" or "energy");

        // Equipment has no grade, and is framed like the best cards.
        var rank = CardGrades.IndexOf(cardGrade) is >= 0 and var index ? index : CardGrades.All.Count - 1;
        // When no icon is found, the template's picture stays and the card details are left
        // untouched.
        if (IconOf(type, material, cardID ?? "") is { } icon)
        {
            Show(iconImage, icon);
            if (type == "card")
                ShowCardDetails(cardID ?? "", cardGrade ?? "", rank);
            else
                cardTypeImage?.Object.SetActive(false);
        }

        if (string.IsNullOrEmpty(cardID))
        {
            baseImage.Sprite = LoadFrame(material, grade, CommonFrame);
            return;
        }

        // Show resizes the frame to 0.9 of its sprite's size, and the row then copies that size,
        // so this has to come first.
        Show(baseImage, Core.assets.newCardFrame[rank], CardFrameScale);
        rectTransform.SizeDelta = baseImage.Rect.SizeDelta;
        countText.Object.SetActive(false);
    }

    /// <summary>
    /// The first letter of a card id selects its folder; any id that starts with neither letter,
    /// even an empty one, is looked up as equipment.
    /// </summary>
    static Sprite? IconOf(string? type, string material, string cardID) => type switch
    {
        "Material" or "material" => LoadSmallImage(material),
        "Coin" or "coin" => LoadImage(CoinIcon),
        "Gem" or "gem" => Core.assets.gemSprite,
        "Energy" or "energy" => Resources.Load<Sprite>("Images/icon/icon-energy"),
        "Card" or "card" => LoadCardImage(cardID switch
        {
            ['c', ..] => $"icon/character/{cardID}",
            ['s', ..] => $"icon/magic/Icon/{cardID}",
            _ => $"icon/equipment/{cardID}",
        }),
        _ => null,
    };

    void ShowCardDetails(string cardID, string grade, int rank)
    {
        var assets = Core.assets;
        cardTypeImage?.Sprite = CardTypeSetting.Current.GetCardType(cardID) switch
        {
            CARD_TYPE.CHARACTER => assets.newCardType[0],
            CARD_TYPE.MAGIC => assets.newCardType[1],
            CARD_TYPE.TOWER => assets.newCardType[2],
            _ => cardTypeImage.Sprite,
        };

        // A card that is not owned is shown at level 1 with all the stars of its rank lit.
        var owned = Core.userPrefs.cardData.FindCardById(cardID, grade);
        txtLevel?.text = Translate.T("level.at", owned?.lv ?? 1);
        foreach (var (place, star) in starImages.Index())
        {
            // The rank sets how many slots show, and the owned stars how many are lit. At rank 2
            // three slots show; a copy with 1 star lights the first only.
            star.Sprite = place < (owned?.star ?? rank + 1) ? assets.newStarOn : assets.newStarOff;
            star.Transform.Parent?.Object.SetActive(place <= rank);
        }
    }
}
