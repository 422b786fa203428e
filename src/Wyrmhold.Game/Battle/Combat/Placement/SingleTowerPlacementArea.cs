/*
 * Treats one spot as a placement area: WorldToGrid answers cell (0, 0) for any point and
 * GridToWorld answers the object's own position, so a snapped tower lands there whatever its
 * footprint. A single flag, raised by Occupy and lowered by Clear, decides what Fits says. The
 * marker copied on waking only mirrors that flag.
 */
namespace TowerDefense.Towers.Placement;

/// <summary>A slot that holds one tower, whatever its size.</summary>
public class SingleTowerPlacementArea : Component, IPlacementArea
{
    const float TileHeight = 0.05f;

    public PlacementTile? placementTileTemplate;

    /// <summary>The marker that shows whether the slot is free.</summary>
    public PlacementTile? placementTileTemplateMobile;

    PlacementTile? m_SpawnedTile;
    bool m_IsOccupied;

    public Transform transform => Transform;

    public IntVector2 WorldToGrid(Vector3 worldPosition, IntVector2 sizeOffset) => new(0, 0);

    public Vector3 GridToWorld(IntVector2 gridPosition, IntVector2 sizeOffset) => Transform.Position;

    /// <summary>
    /// The position, size and magic arguments play no part, so OutOfBounds is not an answer here.
    /// </summary>
    public TowerFitStatus Fits(Vector3 worldPos, IntVector2 gridPos, IntVector2 size, bool isMagic) =>
        m_IsOccupied ? TowerFitStatus.Overlaps : TowerFitStatus.Fits;

    public void Occupy(IntVector2 gridPos, IntVector2 size) => SetOccupied(true);

    public void Clear(IntVector2 gridPos, IntVector2 size) => SetOccupied(false);

    protected override void OnWake()
    {
        // Without a marker the slot still keeps its flag; it just shows nothing.
        if (!placementTileTemplateMobile.Exists()) return;
        m_SpawnedTile = Template.Copy(placementTileTemplateMobile);
        m_SpawnedTile.Transform.SetParent(Transform);
        m_SpawnedTile.Transform.LocalPosition = Vector3.Up * TileHeight;
    }

    void SetOccupied(bool occupied)
    {
        m_IsOccupied = occupied;
        if (m_SpawnedTile.Exists()) m_SpawnedTile.SetState(occupied ? PlacementTileState.Filled : PlacementTileState.Empty);
    }
}
