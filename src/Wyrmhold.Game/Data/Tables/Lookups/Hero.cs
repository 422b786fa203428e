namespace Corvane.Wyrmhold.Lookups;

/// <summary>Answers the rows of the hero table by id, and nothing for an id that it lacks.</summary>
public sealed class Hero : Singleton<Hero>
{
    public Dictionary<string, HeroAttr> Heroes { get; set; } = [];

    public HeroAttr? GetHeroByID(string id) => Heroes.GetValueOrDefault(id);

    /// <summary>Changes nothing: the rows are taken once, on waking.</summary>
    public void UpdateHeroData()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        Heroes = HeroSetting.Current.Heroes;
    }
}
