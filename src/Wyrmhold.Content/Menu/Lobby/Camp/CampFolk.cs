using Wyrmhold.Content.Battle;
using Wyrmhold.Content.Models;
using static Wyrmhold.Content.SceneryColors;
using static Wyrmhold.Content.Solids;
using Routes = Corvane.Wyrmhold.UI.Routes;

namespace Wyrmhold.Content;

/// <summary>Those who live in the camp: their models, their rounds, and the main hero's training ground.</summary>
sealed class CampFolk : IContentModule
{
    /// <summary>A walker sinks its model by this much, so its way lies that far above the grass.</summary>
    const float Sole = 0.073f;

    const float DummyDistance = 1.35f;

    static readonly Vector2 TrainingSpot = new(-4.9f, 10.4f), Seat = new(-1.1f, 12.6f);

    /// <summary>Each is an oval, by its centre and its two radii.</summary>
    static readonly (Vector2 Centre, Vector2 Radii)[] Rounds =
    [
        (new(1.2f, 12.5f), new(4, 2.8f)),
        (new(-6, 11.5f), new(3.6f, 3.9f)),
        (new(7.4f, 12.4f), new(3.2f, 3.6f)),
    ];

    /// <summary>The round of each walker, in the order in which the main screen casts them.</summary>
    static readonly int[] Walkers = [0, 1, 2, 1];

    public static void AddTo(Transform camp, Transform grounds)
    {
        var routes = new RouteSetting { routes = Array.ConvertAll(Rounds, round => Round(grounds, round.Centre, round.Radii)) };
        var terrain = new CampTerrain(24, world =>
        {
            var local = Quaternion.Euler(new Vector3(0, -Camp.ViewYaw, 0)) * new Vector3(world.X, 0, world.Y);
            return CampGround.At(local.X, local.Z).Y + Sole;
        });

        // Directly under the camp, because they take the world positions of their routes for local ones.
        foreach (var route in Walkers)
        {
            new SceneObject("Walker", camp)
                .Add(new UICharacterWalk { routeSetting = routes, currentRouteIndex = route, terrain = terrain });
        }

        AddTraining(grounds);
    }

    public void Register()
    {
        foreach (var id in UnitModels.Ids.Where(id => id.StartsWith('c')))
        {
            Resources.Register(MenuModels.TemplatePath(id), () => id == UnitModels.Varek ? Varek() : Model(id));
            Resources.Register(MenuModels.ControllerPath(id), () => LobbyControllers.For(id));
        }
    }

    static SceneObject Model(string id)
    {
        var model = UnitModels.Build(id, scale: 1 / MenuModels.CampScale);
        model.Player.DestroyComponent();
        model.Object.Add<Animator>();
        return model.Object;
    }

    // The pieces come at their own size, so the hero stands in a holder that brings him to that of the other models.
    static SceneObject Varek()
    {
        var holder = new SceneObject(UnitModels.Varek);
        var hero = new SceneObject("Hero", holder.Transform).Add(new VarekPartHandlerForMain { isGamePlay = false });
        hero.Transform.LocalScale = new Vector3(1 / MenuModels.CampScale / Equipment.Scale);
        return holder;
    }

    static Routes.Route Round(Transform grounds, Vector2 centre, Vector2 radii)
    {
        // How far along its tangent a handle stands for a curve to follow a quarter of a circle.
        const float Handle = 0.552f;
        var route = new SceneObject("Route", grounds).Add<Routes.Route>();
        Vector2[] compass = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        route.paths = [.. compass.Select((from, i) => Quarter(from, compass[(i + 1) % compass.Length]))];
        return route;

        Routes.Path Quarter(Vector2 from, Vector2 to)
        {
            var path = new SceneObject("Path", route.Transform).Add<Routes.Path>();
            path.nodes = Array.ConvertAll([from, from + to * Handle, to + from * Handle, to], unit =>
            {
                var (at, node) = (centre + unit * radii, new SceneObject("Node", path.Transform).Add<Routes.Node>());
                node.Transform.LocalPosition = CampGround.At(at.X, at.Y) + Vector3.Up * Sole;
                return node;
            });
            return path;
        }
    }

    static void AddTraining(Transform grounds)
    {
        const float Facing = UIVarekWalk.TrainingYaw - Camp.ViewYaw, Resting = UIVarekWalk.SeatedYaw - Camp.ViewYaw;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Facing));
        var post = TrainingSpot + new Vector2(sin, cos) * DummyDistance;

        // He stops short of where he is heading, so he heads for a point beyond his seat.
        var aim = Vector2.Lerp(TrainingSpot, Seat, 1 / UIVarekWalk.WalkedShare);
        Plants.Stump().Scale(0.9f).At(0, 0, -0.1f).ToObject("Seat", grounds).Put(Seat.X, Seat.Y, Resting);

        var dummy = new SceneObject("Dummy", grounds).Put(post.X, post.Y, Facing + 160);
        var figure = Dummy().ToObject("Figure", dummy.Transform);
        var rock = new Clip("hit", 0.5f).Turn(
            figure.Name,
            (0, Vector3.Zero), (0.07f, new(-16, 12, 0)), (0.2f, new(9, -7, 0)), (0.34f, new(-4, 3, 0)), (0.5f, Vector3.Zero));

        new SceneObject("Varek", grounds).Put(TrainingSpot.X, TrainingSpot.Y, Facing).Add(new UIVarekWalk
        {
            shieldRenderer = figure.Require<MeshRenderer>(),
            woodAnimation = dummy.Add(new ClipPlayer { PlayAutomatically = false }).With(rock),
            sitTransform = new SceneObject("Way to the seat", grounds).Put(aim.X, aim.Y).Transform,
        });
    }

    static Shape Dummy() => Shape.Merge(
        Cylinder(Timber, 0.07f, 1.3f, 6),
        Box(Plank, 1.3f, 0.11f, 0.11f, 0.02f).At(0, 1.15f, 0),
        Lathe(Straw, 8, (0.3f, 0.5f), (0.2f, 0.68f), (0.32f, 0.95f), (0.28f, 1.22f), (0.1f, 1.3f)).Jitter(),
        Ball(Ivory, 0.27f).At(0, 1.52f, 0),
        Dome(Iron.Lighter(0.3f), 0.3f, 0.24f).At(0, 1.6f, 0),
        Ball(Gloom, 0.04f, 6).At(0.1f, 1.5f, 0.24f).Paired(),
        Shape.Repeat(3, ring => Cylinder(ring == 1 ? Ivory : Brick, 0.27f - 0.09f * ring, 0.04f + 0.015f * ring, 10))
            .Turn(90, 0, 0).At(0, 0.98f, 0.3f));
}
