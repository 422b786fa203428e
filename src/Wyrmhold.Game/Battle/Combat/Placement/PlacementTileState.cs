namespace TowerDefense.Towers.Placement;

/// <summary>Whether a slot holds a tower.</summary>
public enum PlacementTileState
{
    Filled,
    Empty,
}
