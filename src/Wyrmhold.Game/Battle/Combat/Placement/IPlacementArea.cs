namespace TowerDefense.Towers.Placement;

/// <summary>
/// A surface of the map on which cards are placed. It sits on the object of the collider that the pointer hits.
/// </summary>
public interface IPlacementArea
{
    Transform transform { get; }

    /// <summary>The corner cell of a footprint that is centred on a point.</summary>
    IntVector2 WorldToGrid(Vector3 worldPosition, IntVector2 sizeOffset);

    /// <summary>The centre of a footprint, given its corner cell.</summary>
    Vector3 GridToWorld(IntVector2 gridPosition, IntVector2 sizeOffset);

    TowerFitStatus Fits(Vector3 worldPos, IntVector2 gridPos, IntVector2 size, bool isMagic);

    void Occupy(IntVector2 gridPos, IntVector2 size);

    void Clear(IntVector2 gridPos, IntVector2 size);
}
