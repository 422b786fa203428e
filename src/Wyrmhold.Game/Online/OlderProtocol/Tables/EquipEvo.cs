namespace Server;

/// <summary>One evolution of a kind of equipment.</summary>
public sealed class EquipEvo : JsonBase
{
    public int equipID, evoLv, star;
    public float statusMultiple1, statusMultiple2, statusMultiple3, statusMultiple4;
    public int evoCurrencyID, evoCurrencyAmount;
    public List<Requirement> evoRequirements = [];

    /// <summary>A material that the evolution uses up.</summary>
    public sealed class Requirement
    {
        public int materialID, quantity;
    }
}
