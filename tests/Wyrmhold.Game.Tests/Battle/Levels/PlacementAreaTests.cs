/*
 * Tests the three kinds of ground that a tower can be put on: a grid of cells, a single slot and
 * open ground. For the first two, Occupy and Clear are called and the outcome is read twice, from
 * the answer of Fits and from the number of tiles that wear the filled material. Open ground has
 * no tiles; its answer depends on the navigation mesh under the point and on whether the card is
 * magic.
 */
using Wyrmhold.Dev;
using static TowerDefense.Towers.Placement.TowerFitStatus;

namespace Wyrmhold.Game.Tests;

public sealed class PlacementAreaTests : IDisposable
{
    static readonly IntVector2 One = new(1, 1);

    readonly GameDriver game = GameDriver.Empty();
    /// <summary>
    /// Two separate materials, so that a tile's state can be told by which of them it wears.
    /// </summary>
    readonly Material empty = Material.Lit(), filled = Material.Lit();

    public void Dispose() => game.Dispose();

    PlacementTile Tile() => Template.Build(() =>
    {
        var tile = new SceneObject("Tile");
        return tile.Add(new PlacementTile
        {
            tileRenderer = tile.Add<MeshRenderer>(),
            emptyMaterial = empty,
            filledMaterial = filled,
        });
    });

    /// <summary>
    /// Four cells by three, each 2 wide, so the grid covers 8 by 6 in the world.
    /// </summary>
    TowerPlacementGrid Grid() =>
        new SceneObject().Add(new TowerPlacementGrid
        {
            dimensions = new(4, 3),
            gridSize = 2,
            placementTileTemplateMobile = Tile(),
        });

    int FilledTiles(Component area) => area.GetAllInChildren<MeshRenderer>().Count(tile => tile.SharedMaterial == filled);

    /// <summary>
    /// Cells (1, 1) to (2, 2) are taken. A strip of 1 by 3 at x = 3 passes beside them, while 2 by
    /// 2 from the corner touches (1, 1). Width 2 at x = 3 would need a fifth column, and depth 4 a
    /// fourth row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, Fits), InlineData(3, 0, 1, 3, Fits), InlineData(0, 0, 2, 2, Overlaps)]
    [InlineData(3, 0, 2, 1, OutOfBounds), InlineData(-1, 0, 1, 1, OutOfBounds), InlineData(0, 0, 1, 4, OutOfBounds)]
    public void A_footprint_fits_a_grid_only_on_free_cells_inside_it(int x, int y, int width, int depth, TowerFitStatus expected)
    {
        var grid = Grid();
        grid.Occupy(One, new(2, 2));

        Assert.Equal(expected, grid.Fits(default, new(x, y), new(width, depth), isMagic: false));
        // A refused Occupy must change nothing, so the count below is still the 4 tiles of the
        // first block.
        if (expected == OutOfBounds) Assert.Throws<ArgumentOutOfRangeException>(() => grid.Occupy(new(x, y), new(width, depth)));
        Assert.Equal(4, FilledTiles(grid));

        grid.Clear(One, new(2, 2));
        Assert.Equal(0, FilledTiles(grid));
    }

    [Fact]
    public void A_point_picked_on_a_grid_snaps_to_a_cell_and_halves_go_to_the_even_one()
    {
        var grid = Grid();
        Assert.True(Physics.RayCast(new Ray(new Vector3(3.4f, 9, 5.8f), Vector3.Down), out var hit, LayerMask.All));
        // Cells are 2 wide, so x = 3.4 lies in the cell from 2 to 4 with its centre at 3, and z =
        // 5.8 in the one from 4 to 6 with its centre at 5.
        Assert.Equal(new Vector3(3, 0, 5), grid.Snap(hit.Point, One));
        // Half a cell is taken off for the footprint: 6 / 2 - 0.5 = 2.5 goes to 2, and 8 / 2 - 0.5
        // = 3.5 goes to 4. The result is not held inside the grid, which has only three rows.
        Assert.Equal(new IntVector2(2, 4), grid.WorldToGrid(new Vector3(6, 0, 8), One));
    }

    [Fact]
    public void A_slot_holds_one_tower_until_it_is_cleared()
    {
        var slot = new SceneObject().Add(new SingleTowerPlacementArea { placementTileTemplateMobile = Tile() });
        slot.Occupy(default, One);
        // Being magic does not help here: a taken slot refuses it too.
        Assert.Equal((Overlaps, 1), (slot.Fits(default, default, One, isMagic: true), FilledTiles(slot)));
        slot.Clear(default, One);
        Assert.Equal((Fits, 0), (slot.Fits(default, default, One, isMagic: false), FilledTiles(slot)));
    }

    /// <summary>
    /// The heroes' mesh has a radius of 2. A point at 2.05 is close enough to its edge to pass, 3
    /// is not, and magic does not need the mesh.
    /// </summary>
    [Theory]
    [InlineData(1, false, Fits), InlineData(2.05f, false, Fits), InlineData(3, false, OutOfBounds), InlineData(3, true, Fits)]
    public void Open_ground_takes_heroes_where_heroes_walk_and_spells_anywhere(float x, bool isMagic, TowerFitStatus expected)
    {
        // The ordinary mesh reaches 9 and so covers x = 3. The refusal there shows that the
        // heroes' own mesh is the one asked.
        new SceneObject().Add(new NavSurface { Mesh = new NavMeshBuilder().AddDisc(default, 9).Build() });
        var surface = new NavSurface
        {
            Mesh = new NavMeshBuilder().AddDisc(default, 2).Build(),
            AgentType = Navigation.AgentTypeNamed("WalkingHero"),
        };
        var area = new SceneObject().Add(new AnywhereTowerPlacementArea { navMeshSurface = new SceneObject().Add(surface) });

        Assert.Equal(expected, area.Fits(new Vector3(x, 0, 0), default, One, isMagic));
    }
}
