/*
 * Checks the models that are built in code: pictures for table rows, triangle limits, muzzle
 * positions, coarse far meshes, equipment joints, animation events and the photo renderer. Many
 * tests run over all of UnitModels.Ids, so a new unit is covered without a change here. Units are
 * built into the static World, which is reset before and after each test. The animation test steps
 * that world by hand and listens through Watcher, while the photo test renders shapes alone.
 */
using Wyrmhold.Content;
using Wyrmhold.Content.Models;

namespace Wyrmhold.Game.Tests.Models;

public sealed class ModelTests : IDisposable
{
    /// <summary>
    /// Limits for one unit as seen from near, with the meshes of all its parts taken together.
    /// </summary>
    const int MostTriangles = 1500, MostMeshes = 10;

    /// <summary>
    /// The test framework makes a new instance for each test, so this clears whatever another class
    /// has left in the static World.
    /// </summary>
    public ModelTests() => World.Reset();

    public void Dispose() => World.Reset();

    [Theory]
    [InlineData("Tower", "Card/icon/character/{0}"), InlineData("Hero", "Card/icon/character/{0}")]
    [InlineData("Enemy", "Enemy/icon-enemy-{0}")]
    [InlineData("Magic", "Card/icon/magic/Icon/{0}"), InlineData("Magic", "Card/icon/magic/Content/{0}")]
    [InlineData("Equipment", "Card/icon/equipment/{0}"), InlineData("Equipment", "Card/icon/equipment/High-res/{0}")]
    public void Every_row_of_a_table_has_its_picture(string table, string picture)
    {
        var baked = new ModelPictures().Files().SelectMany(file => file.Targets).Select(target => target.Path).ToHashSet();
        var ids = Json.Parse(Package.ReadText($"tables/{table}.json")).RequireObject().Keys;
        // A boss shares the picture of its plain unit, so "Boss" is cut from the id before the
        // path is looked up.
        Assert.All(ids, id => Assert.Contains($"assets/resourceassets/{string.Format(picture, id.Replace("Boss", ""))}.png",
            baked));
    }

    [Fact]
    public void Every_unit_is_light_enough_for_a_crowd_and_strikes_where_its_design_says() => Assert.All(UnitModels.Ids, id =>
    {
        // Built at double size, so a muzzle that ignored the scale would miss the tip.
        var model = UnitModels.Build(id, scale: 2);
        var meshes = model.Object.GetAllInChildren<MeshRenderer>();
        Assert.InRange(meshes.Length, 1, MostMeshes);
        Assert.InRange(meshes.Sum(part => part.Mesh!.TriangleCount), 1, MostTriangles);

        var attack = model.Figure.Attack;
        Seek(model, model.Clips.Attack, attack.Release);
        var tip = model[attack.From].TransformPoint(model.Figure.Tip);
        // The muzzle may lie above the weapon's tip but not below it: the higher of the two
        // heights is expected, so a muzzle at 1.5 passes with the tip at 1 and fails with the tip
        // at 2.
        AssertNear(tip with { Y = MathF.Max(tip.Y, model.Muzzle.Position.Y) }, model.Muzzle.Position);
    });

    [Fact]
    public void A_unit_seen_from_afar_has_fewer_triangles_in_the_same_bones()
    {
        var (near, far) = (0, 0);
        foreach (var id in UnitModels.Ids)
        {
            var parts = UnitModels.Build(id).Object.GetAllInChildren<MeshRenderer>();
            Assert.Contains(parts, part => part.FarMesh is not null);
            Assert.All(parts.Where(part => part.FarMesh is not null), part =>
            {
                Assert.Equal(part.Mesh!.Name, part.FarMesh!.Name);
                Assert.InRange(part.FarMesh.TriangleCount, 1, part.Mesh.TriangleCount - 1);
            });
            near += parts.Sum(part => part.Mesh!.TriangleCount);
            // A part without a far mesh is drawn with its near one at a distance too, so it counts
            // in full.
            far += parts.Sum(part => (part.FarMesh ?? part.Mesh)!.TriangleCount);
        }

        // The limits hold for the sum over the units, so a single unit may save less than a third.
        Assert.InRange(far, near / 4, near * 2 / 3);
    }

    [Fact]
    public void A_coarse_build_halves_the_sides_of_round_parts_down_to_four()
    {
        // Each pair holds the sides asked for and the sides expected: 12 is halved to 6, 5 stops
        // at 4, and 3 stays 3, since the lower limit does not add sides.
        Assert.All([(12, 6), (5, 4), (4, 4), (3, 3)], sides =>
        {
            Assert.Equal(Disc(sides.Item2).Facets.Count, Solids.Coarsely(() => Disc(sides.Item1)).Facets.Count);
            Assert.Equal(Ball(sides.Item2).Facets.Count, Solids.Coarsely(() => Ball(sides.Item1)).Facets.Count);
        });

        static Shape Disc(int sides) => Solids.Disc(Color.White, 1, 1, sides);

        static Shape Ball(int sides) => Solids.Ball(Color.White, 1, sides);
    }

    [Theory]
    [InlineData("th005", Bone.Head), InlineData("tw001", Bone.RightHand), InlineData("ts003", Bone.LeftHand)]
    public void A_piece_sits_on_the_joint_of_a_body_from_another_set(string id, Bone joint)
    {
        var body = EquipmentModels.BuildBody("tb002", scale: 3);
        var piece = EquipmentModels.BuildPiece(id, scale: 3).Transform;
        // Body and piece share one scale, so under the joint the piece must have scale one, and
        // its own origin must be the joint.
        piece.SetParent(body[joint]);
        AssertNear(Vector3.Zero, piece.LocalPosition);
        AssertNear(Vector3.One, piece.LocalScale);
    }

    [Fact]
    public void Varek_reports_each_step_of_his_round_in_the_camp()
    {
        var body = EquipmentModels.BuildBody("tb005");
        // The body's own player goes first, so that the Animator alone drives the clips.
        body.Player.DestroyComponent();
        var watcher = body.Object.Add<Watcher>();
        var animator = body.Object.Add(new Animator { Controller = LobbyControllers.For(UnitModels.Varek) });

        // Twice, because neither parameter is ever set back.
        for (var round = 0; round < 2; round++)
        {
            // The order matters, because Speed and Sit keep their values between calls. Speed 0.2
            // plays an attack and 0.6 ends it; then rising values of Sit take him down, keep him
            // there, bring him up and let him walk.
            Assert.Equal("hit recovered done", After("Speed", 0.2f));
            Assert.Equal("", After("Speed", 0.6f));
            Assert.Equal("down", After("Sit", 0.05f));
            Assert.Equal("", After("Sit", 0.2f));
            Assert.Equal("up", After("Sit", 0.4f));
            Assert.Equal("", After("Sit", 0.6f));
            Assert.Equal(body.Clips.Walk.Name, animator.CurrentClip?.Name);
        }

        string After(string parameter, float value)
        {
            watcher.seen.Clear();
            animator.SetFloat(parameter, value);
            // 36 frames of a thirtieth make 1.2 seconds, within which the events of a step must
            // have arrived.
            for (var frame = 0; frame < 36; frame++)
                World.Step(1 / 30.0);
            return string.Join(' ', watcher.seen);
        }
    }

    [Fact]
    public void A_photo_shows_the_nearest_surface_the_right_way_round_and_nothing_behind()
    {
        var red = Solids.Box(Color.Red, 2, 2, 1).Glowing();
        var blue = Solids.Box(Color.Blue, 1, 1, 1).Glowing().At(0.5f, 0.5f, 1);
        // Red fills pixels 10 to 30 and blue covers the upper left quarter of that. Blue is added
        // first, so painting in order without a depth test would hide it under red.
        var picture = new Photo(40, 40) { Yaw = 0, Pitch = 0, Fill = 0.5f, Ink = 0 }.Of(blue + red);

        // The subject faces the viewer, so its right is the picture's left.
        Assert.Equal([Color.Blue, Color.Red, Color.Red],
            [picture.GetPixel(15, 15), picture.GetPixel(25, 15), picture.GetPixel(15, 25)]);
        Assert.Equal(0, picture.GetPixel(5, 5).A);
    }

    /// <summary>
    /// Puts the model into the pose of one moment without stepping the world; the clip must be
    /// playing before its time is set and sampled.
    /// </summary>
    static void Seek(UnitModel model, Clip clip, float time)
    {
        model.Player.Play(clip.Name);
        model.Player[clip.Name]!.Time = time;
        model.Player.Sample();
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 0.001f);

    /// <summary>
    /// The clips' events reach these methods by name, so the names have to stay exactly as they
    /// are, Disablehit included.
    /// </summary>
    sealed class Watcher : Component
    {
        public readonly List<string> seen = [];

        void Hit() => seen.Add("hit");

        void Disablehit() => seen.Add("recovered");

        void StopAttack() => seen.Add("done");

        void SitDownFinish() => seen.Add("down");

        void SitUpFinish() => seen.Add("up");
    }
}
