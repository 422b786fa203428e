namespace Corvane.Wyrmhold.UI;

/// <summary>The base of the two reveals of a piece of equipment. Their screens make them and close them.</summary>
public abstract class EquipmentReveal : UIMono
{
    public const string IN_CLIP = "item-in";

    public UIChestEquipmentItem equipmentItem;
    public UIButton btnOk;
    public ClipPlayer animation;
    public bool isDuplicate;

    protected void Reveal(string id, bool isDuplicate)
    {
        this.isDuplicate = isDuplicate;
        equipmentItem.Setup(id, isDuplicate);
        animation[IN_CLIP]?.Speed = 2;
    }
}
