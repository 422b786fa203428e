/*
 * Turns layout files into playable levels on demand. Register offers a factory for each layout
 * key; when a level is asked for, its factory reads the layout and Build assembles ground,
 * scenery, tower pads, walkable ground, climate, path nodes, camera and hero spawn. All of them
 * draw on one Site and one Planting, so that they agree on where things stand.
 */
using System.Threading.Tasks;

namespace Wyrmhold.Content.Battle.Levels;

/// <summary>Registers a level for each layout file, and builds one from its layout when a battle first needs it.</summary>
public sealed class LevelContent : IContentModule
{
    public const string Folder = "Settings/Levels";

    /// <summary>The ground, as x and z, that the camera may look at. Scenery fills every view that stays on it.</summary>
    public static readonly Rect MapSize = Rect.Between(new(-21, -17), new(21, 23));

    /// <summary>
    /// The key of the level built last, or null before the first. The factories in Offer share it.
    /// </summary>
    string? latest;

    public void Register()
    {
        foreach (var key in LevelLayout.Keys) Offer(key);
    }

    /// <summary>
    /// After A is built, asking for B offers A again and makes B the latest, so a later request for
    /// A reads and builds it anew.
    /// </summary>
    void Offer(string key) => Resources.Register($"{Folder}/{key}", () =>
    {
        // A level's meshes take megabytes, so only the latest is kept: offering one anew makes the engine let go of it.
        if (latest is not null && latest != key) Offer(latest);
        // Set before the build, so a level whose layout fails to read still counts as the latest.
        latest = key;
        return Build(LevelLayout.Read(key));
    });

    /// <summary>
    /// The survey runs on another thread while the scene objects are made on this one. Both use the
    /// same site and planting, so nothing here may change either until the survey's result is in.
    /// </summary>
    static LevelTemplates Build(LevelLayout layout)
    {
        var site = new Site(layout);
        var planting = new Planting(site);
        var walkable = Task.Run(() => WalkableGround.Survey(site, planting));
        var hero = new SceneObject("HeroSpawnPoint").Transform;
        (hero.Position, hero.Forward) = (layout.Hero.OnGround(), Vector3.Back);
        // List entries are evaluated in order, so the wait for the survey comes after the map,
        // scenery and pads are built. GetResult rethrows a failure of the survey as it was,
        // without wrapping it.
        return new LevelTemplates
        {
            objects =
            [
                MapBase(site, planting),
                Scenery(site, planting),
                TowerPads.BuildSlots(layout.Pads),
                WalkableGround.Build(walkable.GetAwaiter().GetResult()),
                Climate.Build(site),
            ],
            pathNodes = PathNodes.Build(site.Roads),
            gameCamera = BattleCamera.Build(MapSize),
            heroSpawnPointTransform = hero,
        };
    }

    static SceneObject MapBase(Site site, Planting planting)
    {
        var map = new SceneObject("MapBase").Transform;
        var terrain = new Terrain(site, planting);
        var ground = Show(terrain.Ground(), map);
        var road = Show(terrain.Weathered(new Roadworks(site).Surface(), "Road"), map, castsShadows: false);
        map.Object.Add(new MapLayersHandler
        {
            groundRendererData = new() { targetRenderer = ground },
            road2DRendererData = [new() { targetRenderer = road }],
        });
        if (site.Waters.Count > 0)
            Show(terrain.Water(), map, castsShadows: false).SharedMaterial = Material.Lit().SetFloat(Material.WavesKey, 0.05f);

        // The floor's centre is lowered by half its depth, which puts its top at height 0. MapSize
        // is 42 by 40, so the boxes measure 126 by 120 and reach well past the view.
        const float depth = 2;
        var expanse = (MapSize.Size * 3).OnGround();
        new SceneObject("Floor", map) { Layer = Layers.Named(BattleLayers.Ground) }
            .Add(new BoxCollider { Size = expanse.WithY(depth), Center = Vector3.Down * depth / 2 });
        new SceneObject("OpenGround", map) { Layer = Layers.Named(BattleLayers.OpenGround) }
            .Add(new BoxCollider { Size = expanse, Meets = LayerMask.None }).Object.Add<AnywhereTowerPlacementArea>();
        return map.Object;
    }

    /// <summary>
    /// Standing props and bridges merge into one mesh and litter into another that casts no
    /// shadows. Moving parts cannot be merged, so they get objects of their own.
    /// </summary>
    static SceneObject Scenery(Site site, Planting planting)
    {
        var scenery = new SceneObject("Scenery").Transform;
        var standing = planting.Standing.Select(placed => placed.ToShape()).Append(new Roadworks(site).Bridges());
        Show(Shape.Merge(standing).ToMesh("Props"), scenery);
        Show(Shape.Merge(planting.Litter.Select(placed => placed.ToShape())).ToMesh("Litter"), scenery, castsShadows: false);
        foreach (var placed in planting.Standing)
        {
            if (placed.Prop.AddMotion is not { } addMotion) continue;
            var stand = new SceneObject("MovingParts", scenery).Transform;
            (stand.Position, stand.Rotation) = (placed.Position, placed.Rotation);
            // The stand has the prop's position and rotation, so offsets within a motion follow
            // the building.
            addMotion(stand);
        }
        return scenery.Object;
    }

    static MeshRenderer Show(Mesh mesh, Transform parent, bool castsShadows = true) =>
        new SceneObject(mesh.Name, parent).Add(new MeshRenderer { Mesh = mesh, CastsShadows = castsShadows });
}
