namespace Corvane.Wyrmhold.UI;

/// <summary>The equipment that came out of a chest.</summary>
public sealed class UIChestEquipment : EquipmentReveal
{
    public void Setup(List<ChestItemReward> items, bool isDuplicate) => Reveal(items[0].param.cardID ?? "", isDuplicate);
}
