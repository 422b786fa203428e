/*
 * Keeps a table of taken cells and translates between world points and cells. WorldToGrid turns a
 * point into the corner cell of a footprint centred there, Fits tests that footprint against the
 * edges and the table, and Occupy and Clear write it through SetTaken, which also recolours the
 * markers. OnWake sizes the collider and creates the table from dimensions and gridSize, so both
 * must be set before waking and the other calls made after it.
 */
namespace TowerDefense.Towers.Placement;

/// <summary>A rectangle of square cells that towers cannot share. Its object stands at the corner of cell (0, 0).</summary>
public class TowerPlacementGrid : Component, IPlacementArea
{
    const float TileHeight = 0.01f;

    public PlacementTile? placementTileTemplate;

    /// <summary>The marker of each cell.</summary>
    public PlacementTile? placementTileTemplateMobile;

    /// <summary>The number of cells along the object's x and z axes.</summary>
    public IntVector2 dimensions;

    /// <summary>The edge of a cell, in the object's own units.</summary>
    public float gridSize = 1;

    /// <summary>
    /// One divided by gridSize, stored on waking; WorldToGrid multiplies by it to turn local units
    /// into cells.
    /// </summary>
    float m_InvGridSize;

    /// <summary>True where a cell is taken.</summary>
    bool[,] m_AvailableCells;
    /// <summary>
    /// Null when there is no marker template, which is why SetTaken reaches it with a null check.
    /// </summary>
    PlacementTile[,]? m_Tiles;

    public Transform transform => Transform;

    /// <summary>
    /// Half the footprint is taken off because towers are centred on the point while cells are
    /// counted from a corner. With gridSize 2 and a 2 by 2 footprint, local (6.4, 0, 4.6) becomes
    /// (3.2, 2.3) in cells, less (1, 1) is (2.2, 1.3), which rounds to cell (2, 1). The result is
    /// not clamped and may lie outside the grid.
    /// </summary>
    public IntVector2 WorldToGrid(Vector3 worldPosition, IntVector2 sizeOffset)
    {
        var corner = Transform.InverseTransformPoint(worldPosition) * m_InvGridSize - Flat(sizeOffset) / 2;
        return new IntVector2(Maths.RoundToInt(corner.X), Maths.RoundToInt(corner.Z));
    }

    /// <summary>
    /// Undoes WorldToGrid by adding the half footprint back: cell (2, 1) with a 2 by 2 footprint
    /// and gridSize 2 gives local (6, 0, 4), the footprint's centre.
    /// </summary>
    public Vector3 GridToWorld(IntVector2 gridPosition, IntVector2 sizeOffset) =>
        Transform.TransformPoint((Flat(gridPosition) + Flat(sizeOffset) / 2) * gridSize);

    public TowerFitStatus Fits(Vector3 worldPos, IntVector2 gridPos, IntVector2 size, bool isMagic)
    {
        // The bounds come first because the next line uses the cells as array indices.
        if (IsTooLarge(size) || SticksOut(gridPos, size)) return TowerFitStatus.OutOfBounds;
        return Cells(gridPos, size).Any(cell => m_AvailableCells[cell.x, cell.y]) ? TowerFitStatus.Overlaps : TowerFitStatus.Fits;
    }

    public void Occupy(IntVector2 gridPos, IntVector2 size) => SetTaken(gridPos, size, true);

    public void Clear(IntVector2 gridPos, IntVector2 size) => SetTaken(gridPos, size, false);

    protected override void OnWake()
    {
        var box = Object.GetOrAdd<BoxCollider>();
        box.Size = Flat(dimensions) * gridSize;
        // The object stands at a corner, so the box has to be moved by half its size to cover the
        // cells: 4 by 3 cells of edge 2 give a size of (8, 0, 6) and a centre of (4, 0, 3).
        box.Center = box.Size / 2;
        m_AvailableCells = new bool[dimensions.x, dimensions.y];
        m_InvGridSize = 1 / gridSize;
        if (placementTileTemplateMobile.Exists()) LayTiles(placementTileTemplateMobile);
    }

    void LayTiles(PlacementTile template)
    {
        var container = new SceneObject("Container", Transform).Transform;
        m_Tiles = new PlacementTile[dimensions.x, dimensions.y];
        foreach (var cell in Cells(new IntVector2(0, 0), dimensions))
        {
            var tile = m_Tiles[cell.x, cell.y] = Template.Copy(template, container);
            // A 1 by 1 footprint puts the marker in the middle of its cell; the lift is along the
            // world's up, whatever the grid's tilt.
            tile.Transform.Position = GridToWorld(cell, new IntVector2(1, 1)) + Vector3.Up * TileHeight;
            tile.Transform.LocalRotation = Quaternion.Identity;
            tile.SetState(PlacementTileState.Empty);
        }
    }

    void SetTaken(IntVector2 gridPos, IntVector2 size, bool taken)
    {
        // Both checks run before any cell is written, so a refused footprint leaves the table as
        // it was. Cells that already have the wanted value are not refused; whether a place is
        // free is for Fits to say.
        if (IsTooLarge(size)) throw new ArgumentOutOfRangeException(nameof(size), "Given dimensions do not fit in our grid");
        if (SticksOut(gridPos, size))
            throw new ArgumentOutOfRangeException(nameof(gridPos), "Given footprint is out of range of our grid");

        foreach (var cell in Cells(gridPos, size))
        {
            m_AvailableCells[cell.x, cell.y] = taken;
            m_Tiles?[cell.x, cell.y].SetState(taken ? PlacementTileState.Filled : PlacementTileState.Empty);
        }
    }

    bool IsTooLarge(IntVector2 size) => size.x > dimensions.x || size.y > dimensions.y;

    bool SticksOut(IntVector2 corner, IntVector2 size)
    {
        // The end is one past the last cell, so it may equal dimensions: on a grid 5 wide, corner
        // 3 with size 2 ends at 5 and still fits.
        var end = corner + size;
        return corner.x < 0 || corner.y < 0 || end.x > dimensions.x || end.y > dimensions.y;
    }

    /// <summary>
    /// Yields row by row with the end left out, and yields nothing for a size of zero.
    /// </summary>
    static IEnumerable<IntVector2> Cells(IntVector2 corner, IntVector2 size)
    {
        var end = corner + size;
        for (var y = corner.y; y < end.y; y++)
            for (var x = corner.x; x < end.x; x++) yield return new IntVector2(x, y);
    }

    /// <summary>
    /// A grid's y runs along the object's z axis, since the cells lie flat.
    /// </summary>
    static Vector3 Flat(IntVector2 cells) => new(cells.x, 0, cells.y);
}
