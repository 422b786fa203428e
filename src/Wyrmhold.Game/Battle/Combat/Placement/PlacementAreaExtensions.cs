namespace TowerDefense.Towers.Placement;

/// <summary>What all placement areas can do alike.</summary>
public static class PlacementAreaExtensions
{
    /// <summary>Where a footprint would stand if it were dropped at a point.</summary>
    public static Vector3 Snap(this IPlacementArea placementArea, Vector3 worldPosition, IntVector2 sizeOffset) =>
        placementArea.GridToWorld(placementArea.WorldToGrid(worldPosition, sizeOffset), sizeOffset);
}
