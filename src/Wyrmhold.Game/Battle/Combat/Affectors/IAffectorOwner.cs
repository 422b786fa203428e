namespace TowerDefense.Affectors;

/// <summary>A unit that acts through affectors, and to which a timed effect can lend more.</summary>
public interface IAffectorOwner
{
    /// <summary>The main one first.</summary>
    IReadOnlyList<Affector> Affectors { get; }

    void AddAffector(Affector affector);

    void RemoveAffector(Affector affector);
}
