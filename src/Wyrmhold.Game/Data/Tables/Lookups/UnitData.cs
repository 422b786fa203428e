namespace Corvane.Wyrmhold.Lookups;

/// <summary>A row of a unit table together with what presents it.</summary>
public abstract class UnitData<TAttr> : Data.Tables.BaseData where TAttr : class
{
    public string? type;

    public string? name { get; set; }

    public EffectData? effectData { get; set; }

    public TAttr? baseicAttr { get; set; }

    public SceneObject? template { get; set; }
}
