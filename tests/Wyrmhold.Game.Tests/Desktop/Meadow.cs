using Wyrmhold.Content;
using static Wyrmhold.Content.Solids;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Game.Tests;

/// <summary>A small scene made with the kits: a goblin walks round a bend and into a trigger, which opens a popup.</summary>
sealed class Meadow : Component
{
    public static readonly Color Grass = Color.Hex("#7FBF4D"), Road = Color.Hex("#D2B07A"), Banner = Color.Hex("#D9483B");
    public static readonly Vector3 Tree = new(-7, 0, -3);

    static readonly Vector2[] Way = [new(-8, 3), new(4, 3), new(4, -5)];

    public Camera camera = null!;
    public NavAgent walker = null!;
    public Canvas popup = null!;
    public Button button = null!;
    public RawPicture portrait = null!;

    public static Meadow Build()
    {
        var meadow = new SceneObject("Gate").Add<Meadow>();
        meadow.Object.Add(new SphereCollider { IsTrigger = true });
        meadow.Transform.Position = new Vector3(4, 0, -3);
        meadow.BuildLand();
        meadow.BuildWalker();
        meadow.BuildPopup();
        return meadow;
    }

    protected override void OnTriggerEnter(Collider other) => popup.Object.SetActive(true);

    static SceneObject Goblin() =>
        (Box(Color.Hex("#8E4FB8"), 0.7f, 0.9f, 0.5f, 0.1f).At(0, 0.45f, 0) + Ball(Color.Hex("#8CC152"), 0.4f).At(0, 1.2f, 0))
        .ToObject("Goblin");

    void BuildLand()
    {
        var pine = Cylinder(Color.Hex("#6B4226"), 0.25f, 1) + Cone(Color.Hex("#3E8E4E"), 1.3f, 3).At(0, 1, 0);
        (Box(Grass, 80, 1, 80).At(0, -0.5f, 0) + Box(Road, 14.6f, 0.04f, 2.6f).At(-2, 0, 3)
            + Box(Road, 2.6f, 0.04f, 8).At(4, 0, -2) + pine.At(Tree)).ToObject("Land");
        new SceneObject("Road").Add(new NavSurface { Mesh = new NavMeshBuilder().AddStrip(Way, 2.6f).Build() });
        new SceneObject("Sun").Add<Light>().Transform.EulerAngles = new Vector3(45, 90, 0);
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 40, Layers = LayerMask.Only(Layers.Default) });
        camera.Transform.EulerAngles = new Vector3(50, 0, 0);
        camera.Transform.Position = camera.Transform.Forward * -22;
    }

    void BuildWalker()
    {
        var unit = new SceneObject("Walker");
        unit.Transform.Position = Way[0].OnGround();
        Goblin().Transform.SetParent(unit.Transform, false);
        unit.Add<SphereCollider>();
        unit.Add(new Body { IsKinematic = true });
        var bounce = new Clip("walk", 0.4f, Wrap.Loop)
            .Move("Goblin", (0, Vector3.Zero), (0.2f, Vector3.UnitY / 5), (0.4f, Vector3.Zero));
        unit.Add<ClipPlayer>().With(bounce).Play();
        walker = unit.Add<NavAgent>();
        walker.SetDestination(Way[^1].OnGround());
    }

    void BuildPopup()
    {
        // The portrait's camera sees only the top of a red post, so the picture is red below and clear above.
        var layer = Layers.Named("portrait");
        Box(Banner, 1, 2, 1).At(0, -1, 4).Glowing().ToObject("Post").Layer = layer;
        var studio = new SceneObject("Studio").Add(new Camera { Layers = LayerMask.Only(layer), FieldOfView = 25 });
        popup = ScreenCanvas("Popup", 1, Blur(), Window(Column(
            CameraView(studio, 120, 120).As(out portrait),
            InkLabel("Onward! Вперёд! Tiến lên! 前进！", 26),
            PushButton("Go", Tone.Primary, Label("OK")).As(out button))).Sized(520, 340)).Hidden();
    }
}
