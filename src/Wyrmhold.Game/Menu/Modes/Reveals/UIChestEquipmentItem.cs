namespace Corvane.Wyrmhold.UI;

/// <summary>The picture and name of a piece of equipment that has been drawn.</summary>
public sealed class UIChestEquipmentItem : UIMono
{
    public Picture iconImage;
    public UIText nameText;
    public SceneObject duplicateTextObj;

    public void Setup(string id, bool isDuplicate)
    {
        iconImage.Sprite = new CardImageAsset($"icon/equipment/High-res/{id}").LoadSprite() ?? iconImage.Sprite;
        nameText.text = Translate.T(id);
        duplicateTextObj.SetActive(isDuplicate);
    }
}
