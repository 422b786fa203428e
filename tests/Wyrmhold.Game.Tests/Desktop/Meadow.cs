/*
 * Builds the scene that the window tests draw. Build makes the trigger object, then the land, the
 * walker and the popup, and returns the component, whose public fields give tests the parts to
 * read or change. The walker follows the navigation strip laid along Way; when it enters the
 * trigger, OnTriggerEnter shows the popup, which starts hidden.
 */
using Wyrmhold.Content;
using Wyrmhold.Content.Models;
using static Wyrmhold.Content.Solids;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Game.Tests;

/// <summary>A small scene made with the kits: a goblin walks round a bend and into a trigger, which opens a popup.</summary>
sealed class Meadow : Component
{
    public static readonly Color Grass = Color.Hex("#7FBF4D"), Road = Color.Hex("#D2B07A"), Banner = Color.Hex("#D9483B");
    public static readonly Vector3 Tree = new(-7, 0, -3);

    static readonly Color Leaves = Color.Hex("#3E8E4E");
    /// <summary>
    /// The navigation strip and the walker's start and goal come from these points, but the road
    /// boxes in BuildLand repeat them as plain numbers, so change both together. The first box is
    /// 14.6 long around x = -2 and spans -9.3 to 5.3, which is half a road's width (1.3) past each
    /// end of the leg from -8 to 4.
    /// </summary>
    static readonly Vector2[] Way = [new(-8, 3), new(4, 3), new(4, -5)];

    public Camera camera = null!;
    public Light sun = null!;
    public SceneObject scenery = null!;
    public NavAgent walker = null!;
    public Canvas popup = null!;
    public Button button = null!;
    public RawPicture portrait = null!;

    public static Meadow Build()
    {
        var meadow = new SceneObject("Gate").Add<Meadow>();
        meadow.Object.Add(new SphereCollider { IsTrigger = true });
        // On the last leg of Way, which runs along x = 4 from z = 3 to z = -5, so the walker must
        // pass through before it arrives.
        meadow.Transform.Position = new Vector3(4, 0, -3);
        meadow.BuildLand();
        meadow.BuildWalker();
        meadow.BuildPopup();
        return meadow;
    }

    protected override void OnTriggerEnter(Collider other) => popup.Object.SetActive(true);

    // All of it keeps clear of the places whose colour the tests read.
    static Shape Scenery() => Shape.Merge(
        Shape.Repeat(14, i => Plants.Oak(Leaves.Lighter(i % 3 * 0.12f), i).At(i * 2.9f - 19, 0, 8.5f + i % 3 * 1.6f)),
        Shape.Repeat(8, i => Plants.Pine(Leaves, i).At(i % 2 == 0 ? -13 : 12, 0, i * 1.7f - 7)),
        Shape.Repeat(12, i => Plants.Flowers(i % 2 == 0 ? Color.White : Palette.Gold, i).At(i * 1.7f - 10, 0, i % 2 * 12 - 6.8f)),
        Shape.Repeat(4, i => CampGear.Fence().At(i * 2 - 3, 0, 4.8f)),
        Buildings.Cottage(Banner).Turn(0, 160, 0).At(-0.8f, 0, -2.2f),
        Buildings.Turret(Color.Hex("#4A90D9"), 1, 3).At(8, 0, 4.5f));

    void BuildLand()
    {
        var pine = Plants.Pine(Leaves);
        scenery = Scenery().ToObject("Scenery");
        (Box(Grass, 80, 1, 80).At(0, -0.5f, 0) + Box(Road, 14.6f, 0.04f, 2.6f).At(-2, 0, 3)
            + Box(Road, 2.6f, 0.04f, 8).At(4, 0, -2) + pine.At(Tree)).ToObject("Land");
        new SceneObject("Road").Add(new NavSurface { Mesh = new NavMeshBuilder().AddStrip(Way, 2.6f).Build() });
        sun = new SceneObject("Sun").Add<Light>();
        sun.Transform.EulerAngles = new Vector3(45, 90, 0);
        // Keeping to the default layer leaves the portrait's post out of the main view.
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 40, Layers = LayerMask.Only(Layers.Default) });
        camera.Transform.EulerAngles = new Vector3(50, 0, 0);
        // Needs the rotation set above, as it backs away 22 along the camera's own line of sight.
        // With a pitch of 50 degrees that is about (0, 16.9, -14.1), looking at the origin.
        camera.Transform.Position = camera.Transform.Forward * -22;
    }

    void BuildWalker()
    {
        var unit = new SceneObject("Walker");
        unit.Transform.Position = Way[0].OnGround();
        var goblin = UnitModels.Build("e001", unit.Transform, scale: 1.3f);
        goblin.Player.Play(goblin.Clips.Walk!.Name);
        unit.Add<SphereCollider>();
        unit.Add(new Body { IsKinematic = true });
        walker = unit.Add<NavAgent>();
        walker.SetDestination(Way[^1].OnGround());
    }

    void BuildPopup()
    {
        // The portrait's camera sees only the top of a red post, so the picture is red below and clear above.
        var layer = Layers.Named("portrait");
        // Two high and centred at y = -1, the post ends at y = 0, level with the studio camera,
        // which stays at the origin. That puts the edge of the red across the middle of the
        // picture.
        Box(Banner, 1, 2, 1).At(0, -1, 4).Glowing().ToObject("Post").Layer = layer;
        var studio = new SceneObject("Studio").Add(new Camera { Layers = LayerMask.Only(layer), FieldOfView = 25 });
        popup = ScreenCanvas("Popup", 1, Blur(), Window(Column(
            CameraView(studio, 120, 120).As(out portrait),
            InkLabel("Onward! Вперёд! Tiến lên! 前进！", 26),
            PushButton("Go", Tone.Primary, Label("OK")).As(out button))).Sized(520, 340)).Hidden();
    }
}
