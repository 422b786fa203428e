namespace Corvane.Wyrmhold.Lookups;

/// <summary>Answers the rows of the spell table by id, and nothing for an id that it lacks.</summary>
public sealed class Magic : Singleton<Magic>
{
    public Dictionary<string, MagicAttr> Magics { get; set; } = [];

    public MagicAttr? GetMagicByID(string id) => Magics.GetValueOrDefault(id);

    /// <summary>Changes nothing: the rows are taken once, on waking.</summary>
    public void UpdateMagicData()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        Magics = MagicSetting.Current.Magics;
    }
}
