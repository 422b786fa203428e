namespace TowerDefense.Affectors;

/// <summary>A component that acts for a tower, hero or enemy: an attack, an aura, an income.</summary>
public abstract class Affector : Component
{
    public string description = "";

    public IAlignmentProvider? alignment { get; private set; }

    public LayerMask enemyMask { get; private set; }

    public virtual void Initialize(IAlignmentProvider? affectorAlignment, LayerMask mask) =>
        (alignment, enemyMask) = (affectorAlignment, mask);

    public void Initialize(IAlignmentProvider? affectorAlignment) => Initialize(affectorAlignment, LayerMask.All);
}
