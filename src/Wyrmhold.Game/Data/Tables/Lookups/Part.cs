namespace Corvane.Wyrmhold.Lookups;

/// <summary>Answers the rows of the equipment table by id, and nothing for an id that it lacks.</summary>
public sealed class Part : Singleton<Part>
{
    public Dictionary<string, PartAttr> Parts { get; set; } = [];

    public PartAttr? GetPartByID(string id) => Parts.GetValueOrDefault(id);

    /// <summary>Changes nothing: the rows are taken once, on waking.</summary>
    public void UpdatePartData()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        Parts = EquipmentSetting.Current.Parts;
    }
}
