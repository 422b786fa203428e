namespace Corvane.Wyrmhold.UI;

/// <summary>An owned piece in the avatar screen's list or, without an id, the item that empties the slot.</summary>
public sealed class AvatarEquipment : EquipmentTile
{
    public Picture contentImage, equipImage;
    public string id = "";
    public int cardLv, starNum;

    public void Setup(string id, EQUIPMENT_TYPE slot)
    {
        this.id = id;
        Name = id == "" ? "card-null" : $"card-{id}";
        equipmentType = id == "" ? EQUIPMENT_TYPE.NULL : slot;
        if (id == "")
            frameImage.Sprite = Core.assets.avatarNullSprite;
        else
            contentImage.Sprite = CardLooks.Portrait(id);
        SetData();
    }

    /// <summary>Takes level and stars from the save.</summary>
    public void SetData()
    {
        var card = Owned(id);
        (cardLv, starNum) = (card?.lv ?? 0, card?.star ?? 0);
        ShowProgress(card);
    }
}
