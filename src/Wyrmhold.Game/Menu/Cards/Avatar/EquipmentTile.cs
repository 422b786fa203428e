using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>A square that shows the level and the stars of a piece of equipment.</summary>
public abstract class EquipmentTile : UIMono
{
    public EQUIPMENT_TYPE equipmentType;
    public Picture frameImage, selectorImage;
    public LayoutRect starRT;
    public List<Picture> starImages = [];
    public UIText txtLevel;

    protected static Card? Owned(string id) => Core.userPrefs.cardData.FindCardById(id, "");

    protected void ShowProgress(Card? card)
    {
        starRT.Object.SetActive(card is not null);
        txtLevel.text = card is null ? "" : Translate.T("level.at", card.lv);
        starImages.ShowStars(card?.star ?? 0, CardGrades.MaxStars(CardGrades.EquipmentGrowth));
    }
}
