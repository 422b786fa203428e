/*
 * Tests the things that dress a level: a path follower, weather, generated roads, maps and
 * decorations, and render layers. Each test builds its scene by hand in an empty game, steps or
 * waits on the driver, and reads back positions, child counts, colliders or render queues. In the
 * decoration tests order matters: the road is made first, the map is generated from it, and only
 * then can decorations be placed on that map. Road ends and path nodes come from At, which turns a
 * pair of numbers into a transform on the floor.
 */
using Wyrmhold.Dev;
using static TowerDefense.Dressing.CustomPathFollower;

namespace Wyrmhold.Game.Tests;

public sealed class DressingTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    static Transform At(float x, float z)
    {
        var point = new SceneObject().Transform;
        point.Position = new Vector3(x, 0, z);
        return point;
    }

    [Fact]
    public void A_follower_runs_a_line_waits_runs_a_curve_and_rests_at_its_end()
    {
        // Both lists write to one string, so the log shows the order of starts and ends as well as
        // their number.
        var (started, finished, log) = (new ActionList(), new ActionList(), "");
        started.AddListener(() => log += "(");
        finished.AddListener(() => log += ")");
        var line = new NodeData
        {
            maxSpeed = 0.5f,
            nodes = [At(0, 0), At(4, 0)],
            waitingTimeForNextPath = 1,
            pathStarted = started,
            pathFinished = finished,
        };
        // The copy keeps the same two action lists, so both paths write to the one log. Its bend
        // has its control point at (8, 0).
        var curve = line with { nodes = [At(4, 0), At(8, 0), At(8, 4)], useBezier = true, speedStatus = SpeedStatus.SPEEDDOWN };
        // The parent stands at x = 100 and its position is used as offset, so node x = 4 is
        // expected at 104.
        var follower = new SceneObject("Follower", At(100, 0)).Add(new CustomPathFollower
        {
            paths = [line, curve],
            useParentTransformPositionAsOffset = true,
        });

        // The line runs at half its length a second: 102 after 1 s, the end after 2 s, then a wait
        // until 3 s. At 4 s the curve is half run, and the Bezier gives x = 0.25*4 + 0.5*8 +
        // 0.25*8 = 7 and z = 0.25*4 = 1. At 5.1 s an even pace would have ended it, but the
        // slowing follower is still short of (108, 4) and the second ")" is still missing.
        Expect(after: 1, 102, 0, "(");
        Expect(after: 1.5f, 104, 0, "()");
        Expect(after: 1.5f, 107, 1, "()(");
        Expect(after: 1.1f, 107.95f, 3.3f, "()(");
        Expect(after: 2, 108, 4, "()()");
        Assert.False(follower.Enabled);

        void Expect(float after, float x, float z, string calls)
        {
            game.Wait(after);
            Assert.InRange(Vector3.Distance(follower.Transform.Position, new Vector3(x, 0, z)), 0, 0.25f);
            Assert.Equal(calls, log);
        }
    }

    /// <summary>
    /// With 200 skies a rate of 0.2 averages 40, and 25 to 55 leaves room for chance. A rate of
    /// 0.009 would average 1.8 as a plain draw, yet none at all may appear.
    /// </summary>
    [Theory, InlineData(1, 200, 200), InlineData(0.2f, 25, 55), InlineData(0.009f, 0, 0)]
    public void Weather_comes_as_often_as_its_rate_says(float rate, int least, int most)
    {
        var rain = Template.Build(() => new SceneObject("Rain"));
        var skies = Enumerable.Range(0, 200).Select(_ => new SceneObject().Add(new WeatherEffectController
        {
            weatherEffectTemplate = rain,
            rate = rate,
        })).ToArray();
        game.Step();

        Assert.InRange(skies.Sum(sky => sky.Transform.ChildCount), least, most);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Generated_decorations_keep_off_the_road_off_props_and_off_each_other(bool roadHasOutline)
    {
        var tools = new SceneObject("Tools");
        var road = tools.Add<PathMeshGenerator>().GeneratePath([At(0, -6), At(0, 6)]);
        Assert.Equal(16, road.Get<MeshRenderer>()!.Mesh!.TriangleCount);
        // The outline is the road's own strip, x from -2 to 2 and z from -6 to 6, with a thin arm
        // at the far end reaching x = 14. The arm widens the bounds, which is why the expected map
        // size differs between the two cases.
        Vector2[] hook = [new(-2, -6), new(2, -6), new(2, 5.5f), new(14, 5.5f), new(14, 6), new(-2, 6)];
        if (roadHasOutline) road.Add(new GroundPolygon { points = hook });
        var house = At(4, 0).Object.Add(new BoxCollider { Size = new Vector3(2, 0.6f, 4) });
        var (maps, decorator) = (tools.Add<MapGenerator>(), tools.Add<DecorationsGenerator>());
        var oak = Template.Build(() => new SceneObject("Oak"));
        List<DecorationSettings> trees = [new() { decorationObject = oak, minScales = Vector3.One, maxScales = Vector3.One }];
        // Without a generated map there is nothing to place on, and the result is null instead of
        // an exception.
        Assert.Null(decorator.GenerateDecorations(maps, trees, 4));

        var map = maps.GenerateMap(road, house.Object, scale: 0.9f);
        // The oak template has no collider, so every box found here was added when its tree was
        // placed.
        var placed = decorator.GenerateDecorations(maps, trees, 4)!.GetAllInChildren<BoxCollider>();
        var ground = tools.Add<GroundGenerator>().GenerateGround(map, new Sprite(new Texture(8, 8)))!;

        Assert.Equal(roadHasOutline ? new IntVector2(120, 160) : new IntVector2(100, 100), maps.GetMapSize());
        Assert.InRange(placed.Length, 5, 100);
        Assert.All(placed, tree =>
        {
            // This looks at the tree's centre only, against the strip of the road, with 0.01
            // allowed for rounding.
            Assert.True(MathF.Abs(tree.Transform.Position.X) > 1.99f || MathF.Abs(tree.Transform.Position.Z) > 5.99f);
            // The query finds the tree's own box, so exactly one hit means that neither the house,
            // the road nor another tree reaches into it.
            Assert.Single(Physics.OverlapBox(tree.Transform.Position, tree.Size / 2, Quaternion.Identity, LayerMask.All));
        });
        // The ground reaches beyond the map, being 10 wider in all.
        Assert.Equal(map.Get<Renderer>()!.Bounds.Size.X + 10, ground.Get<Renderer>()!.Bounds.Size.X, 0.01f);
    }

    [Fact]
    public void A_decoration_with_a_collider_of_another_shape_keeps_it_and_is_taken_to_have_room()
    {
        var tools = new SceneObject("Tools");
        var maps = tools.Add<MapGenerator>();
        maps.GenerateMap(tools.Add<PathMeshGenerator>().GeneratePath([At(0, -6), At(0, 6)]), null, scale: 0.9f);
        // This template brings its own collider, a sphere of radius 3, where the oak in the test
        // above had none.
        var boulder = Template.Build(() =>
        {
            var shape = new SceneObject("Boulder");
            shape.Add(new SphereCollider { Radius = 3 });
            return shape;
        });
        var logged = new List<string>();
        // The hook must be set before placing starts, because the messages are counted afterwards.
        game.Logged = (_, line) => logged.Add(line);

        List<DecorationSettings> boulders = [new() { decorationObject = boulder, minScales = Vector3.One, maxScales = Vector3.One }];
        var placed = tools.Add<DecorationsGenerator>().GenerateDecorations(maps, boulders, 4)!.GetAllInChildren<Collider>();

        Assert.InRange(placed.Length, 5, 100);
        Assert.All(placed, collider => Assert.True(collider is SphereCollider { Enabled: true }));
        // Two spheres of radius 3 overlap when their centres are less than 6 apart. At least one
        // such pair must exist, which shows that no room was kept between them.
        Assert.Contains(placed, one => placed.Any(other =>
            other != one && Vector3.Distance(one.Transform.Position, other.Transform.Position) < 6));
        // One message is expected for each boulder placed, so the count ties the logging to the
        // placements.
        Assert.Equal(placed.Length, logged.Count(line =>
            line.EndsWith("[DecorationsGenerator] ChkIfObjOverlapsOthers: tmpTargetCollider does not have suitbale collider type")));
    }

    [Fact]
    public void Raised_roads_are_drawn_after_the_highest_flat_one()
    {
        MapLayersHandler.RendererData Layer(int offset) =>
            new() { targetRenderer = new SceneObject().Add<MeshRenderer>(), layerOffset = offset };
        // Index 0 is the ground, 1 and 2 are the flat roads, and 3 is the raised road. The offsets
        // are out of order on purpose of the check: the raised road's 1 is smaller than a flat
        // road's 3.
        MapLayersHandler.RendererData[] layers = [Layer(2), Layer(0), Layer(3), Layer(1)];
        new SceneObject().Add(new MapLayersHandler
        {
            groundRendererData = layers[0],
            road2DRendererData = layers[1..3],
            road3DRendererData = layers[3..],
        });
        game.Step();

        // The flat roads with offsets 0 and 3 get 2451 and 2454. The raised road has offset 1 but
        // gets 2456, so it is counted from the highest flat road and not from the common base.
        Assert.Equal([2452, 2451, 2454, 2456], layers.Select(layer => layer.targetRenderer!.SharedMaterial.RenderQueue));
    }
}
