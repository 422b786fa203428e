using Corvane.Wyrmhold.UIData;
using Server;

namespace Corvane.Wyrmhold.GameData.DB;

/// <summary>A row of the older equipment table. Its text and picture ids default to the equipment id.</summary>
public sealed class EquipmentData : IBaseData
{
    public readonly Dictionary<CurrencyType, CostData> rerollCosts = [];
    public readonly Equip equipmentServerData;

    /// <summary>The levels and evolutions come with the record but are not kept.</summary>
    public EquipmentData(Equip record, List<EquipLv> levels, List<EquipEvo> evolutions) : base(record.equipID) =>
        equipmentServerData = record;

    public int maxLevel { get; set; }

    public int equipID => key;

    public int type => equipmentServerData.type;

    public int nameTextID => OrOwnId(equipmentServerData.nameTextID);

    public int iconID => OrOwnId(equipmentServerData.iconID);

    public int imageID => OrOwnId(equipmentServerData.imageID);

    /// <summary>Rows hold no stats, so this changes nothing.</summary>
    public void SetStat(int index, int statsID)
    {
    }

    int OrOwnId(int id) => id > 0 ? id : equipID;

    /// <summary>Rows by equipment id.</summary>
    public new sealed class Collection : IBaseCollection<EquipmentData>;
}
