/*
 * Tests how units are led along a path: which node comes next, and where in a node's area they
 * head. Choices puts a selector on a node and joins the names it gives into a string, so an order
 * or a distribution can be read from letters. The area test goes from an outline through the
 * Triangulator to a mesh and counts random points in each unit square.
 */
using TowerDefense.MeshCreator;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class NodeTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    static Node Named(string name, int weight = 1) => new SceneObject(name).Add(new Node { weight = weight });

    /// <summary>
    /// The selector has to sit on the same object as the node, which looks it up there. A null
    /// choice adds nothing, so no way on reads as an empty string.
    /// </summary>
    static string Choices(NodeSelector selector, int count)
    {
        var node = Named("fork");
        node.Object.Add(selector);
        return string.Concat(Enumerable.Range(0, count).Select(_ => node.GetNextNode()?.Name));
    }

    [Fact]
    public void Selectors_take_turns_or_draw_by_weight()
    {
        // The turn starts with the second node, then wraps round: B, C, A, B.
        Assert.Equal("BCAB", Choices(new FixedNodeSelector { linkedNodes = [Named("A"), Named("B"), Named("C")] }, 4));
        // An empty list and a list that was never set must both give no node.
        Assert.Equal("", Choices(new FixedNodeSelector { linkedNodes = [] }, 1) + Choices(new RandomNodeSelector(), 1));

        var drawn = Choices(new RandomNodeSelector { linkedNodes = [Named("A", 0), Named("B"), Named("C", 3)] }, 2000);
        Assert.DoesNotContain('A', drawn);
        // C holds 3 of the 4 weights, so about 1500 of 2000 draws; 80 either way is about four
        // standard deviations.
        Assert.InRange(drawn.Count(name => name == 'C'), 1420, 1580);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Points_spread_evenly_over_a_concave_area_whichever_way_it_was_drawn(bool clockwise)
    {
        // An L made of three unit squares, with the notch at x and y from 1 to 2.
        Vector2[] outline = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        if (clockwise) Array.Reverse(outline);
        var area = new SceneObject().Add<AreaMeshCreator>();
        area.Transform.Position = new Vector3(10, 0, 0);
        // The points start 3 off the plane, so flattening has something to undo; every height
        // counted below must be 0.
        foreach (var point in outline) new SceneObject("Point", area.pointsCenter).Transform.LocalPosition = point.WithZ(3);
        area.ForcePointsFlat();
        var points = area.GetPoints().ConvertAll(area.Transform.InverseTransformPoint);
        // Triangulate returns indices into the outline, three to a triangle, which are looked up
        // and then cut into threes.
        var corners = new Triangulator([.. points.Select(point => point.XZ)]).Triangulate().Select(i => points[i]);
        area.meshObject = new MeshObject([.. corners.Chunk(3).Select(three => new Triangle(three[0], three[1], three[2]))]);

        var squares = Enumerable.Range(0, 3000).Select(_ => area.GetRandomPointInside())
            .CountBy(point => ((int)point.X, Maths.RoundToInt(point.Y), (int)point.Z)).OrderBy(square => square.Key).ToArray();

        Assert.Equal(3, area.meshObject.completeArea, 0.001f);
        // The area stands at x = 10. The notch, (11, 0, 1), must not appear.
        Assert.Equal([(10, 0, 0), (10, 0, 1), (11, 0, 0)], squares.Select(square => square.Key));
        // Three equal squares share 3000 points, so about 1000 each. Picking triangles without
        // regard to their size would upset this.
        Assert.All(squares, square => Assert.InRange(square.Value, 900, 1100));
    }

    /// <summary>
    /// Four corners normally give two triangles, or 6 indices. Here it must return, with one
    /// triangle at most, instead of searching for ever.
    /// </summary>
    [Fact]
    public void Triangulating_gives_up_on_an_outline_that_crosses_itself() =>
        Assert.InRange(new Triangulator([new(0, 0), new(2, 2), new(2, 0), new(0, 2)]).Triangulate().Length, 0, 3);
}
