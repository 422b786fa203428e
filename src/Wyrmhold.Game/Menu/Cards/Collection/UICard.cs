using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>An owned card in the collection: picture, grade, stars, level, and a mark when a level is affordable.</summary>
public class UICard : UIMono
{
    /// <summary>Holds the model that stands on a card's preview, under its id twice.</summary>
    public const string MODEL_FOLDER = "Templates/CardModels";

    public UIButton button;
    public Picture contentImage, frameImage, typeImage, gradeImage;
    public List<Picture> starImages = [];
    public Shine shiny;
    public SceneObject newObj, levelupObj;
    public UIText nameText, levelText;

    /// <summary>The letters of the grades, lowest first.</summary>
    public Sprite[] gradeLetters = [];

    public string cid = "", grade = "", charName = "";
    public int starNum;
    public CARD_TYPE type;
    public bool isNew, canLevelUp;

    public CardKey Key => new(cid, grade);

    public int Level => Record?.lv ?? 1;

    /// <summary>Whether its next step is a level, and not a star.</summary>
    public bool IsUpgradeDue => CardGrades.IsUpgradeDue(Level, starNum);

    /// <summary>The grade that it grows like, from 0; equipment has none and grows like the best.</summary>
    public int Rank => CardGrades.IndexOf(grade) is >= 0 and var index ? index : CardGrades.IndexOf(CardGrades.EquipmentGrowth);

    public string contentPath => cid[0] switch { 'c' => "icon/character/", 's' => "icon/magic/Content/", _ => "icon/equipment/" };

    // Only a preview needs these, so a large collection opens without loading them.
    public Sprite? previewSprite => LoadImage(contentPath + cid);

    public SceneObject? modelTemplate => Resources.Load<SceneObject>($"{MODEL_FOLDER}/{cid}/{cid}");

    Card? Record => Core.userPrefs.cardData.FindCardById(cid, grade);

    public static Sprite? LoadImage(string path) => new CardImageAsset(path).LoadSprite();

    public void Setup(string id)
    {
        cid = id;
        type = CardTypeSetting.Current.GetCardType(id);
        contentImage.Sprite = CardLooks.Portrait(id);
        contentImage.SetNativeSize();
        typeImage.Sprite = CardLooks.KindBadge(id);
        foreach (var part in (Picture[])[frameImage, typeImage, gradeImage])
            part.Object.SetActive(type != CARD_TYPE.EQUIPMENT);
    }

    public void SetData(int star, string grade)
    {
        (starNum, this.grade) = (star, grade);
        isNew = Record?.isNew ?? false;
        Refresh();
    }

    public void Refresh()
    {
        var isEquipment = cid.StartsWith('t');
        foreach (var (place, star) in starImages.Index())
        {
            star.Sprite = place < starNum ? Core.assets.newStarOn : Core.assets.newStarOff;
            star.Object.SetActive(place <= Rank && !isEquipment);
        }

        frameImage.Sprite = Core.assets.newCardFrame[Rank];
        gradeImage.Sprite = gradeLetters[Rank];
        shiny.Enabled = Rank == CardGrades.IndexOf("S") && !isEquipment;
        nameText.text = charName = Translate.T(cid);
        newObj.SetActive(isNew);
        levelText.text = Translate.T("level.atColon", Level);
        levelText.Object.SetActive(!isEquipment);
        CheckCanLevelUp();
    }

    /// <summary>Marks the card as seen. The save takes that along when it is next written.</summary>
    public void SetNew()
    {
        isNew = false;
        Record?.isNew = false;
        Refresh();
    }

    public void CheckCanLevelUp()
    {
        // The mark holds equipment to the coin prices of grade S, although its button asks for less.
        var priced = grade is "" ? new CardKey(cid, CardGrades.EquipmentGrowth) : Key;
        canLevelUp = (IsUpgradeDue || grade != "C") && UpgradeMethod.CostOf(priced, Level, IsUpgradeDue).IsAffordable;
        levelupObj.SetActive(canLevelUp && IsUpgradeDue);
    }
}
