namespace TowerDefense.Towers.Placement;

/// <summary>Whether a card can stand at a place, or why not.</summary>
public enum TowerFitStatus
{
    Fits,
    Overlaps,
    OutOfBounds,
}
