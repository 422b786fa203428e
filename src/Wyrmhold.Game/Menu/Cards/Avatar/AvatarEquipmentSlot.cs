namespace Corvane.Wyrmhold.UI;

/// <summary>One of the six places in which the main hero wears something.</summary>
public sealed class AvatarEquipmentSlot : EquipmentTile
{
    public Picture iconImage, emptyImage;
    public SceneObject levelupObj;

    /// <summary>Empty when nothing is worn.</summary>
    public string EquipmentId { get; private set; } = "";

    public bool IsEquiped => EquipmentId != "";

    public void Show(string id)
    {
        EquipmentId = id;
        iconImage.Sprite = IsEquiped ? CardLooks.Portrait(id) : null;
        emptyImage.Object.SetActive(!IsEquiped);
        CheckCanLevelUp();
    }

    public void SetData() => ShowProgress(Owned(EquipmentId));

    public void CheckCanLevelUp()
    {
        levelupObj.SetActive(AvatarEquipmentDetail.DeservesBadge(EquipmentId));
        SetData();
    }
}
