namespace Wyrmhold.Content.Levels;

/// <summary>Registers a level for each layout file, and builds one from its layout when a battle first needs it.</summary>
public sealed class LevelContent : IContentModule
{
    public const string Folder = "Settings/Levels";

    /// <summary>The ground, as x and z, that the camera may look at. Scenery fills every view that stays on it.</summary>
    public static readonly Rect MapSize = Rect.Between(new(-25, -18), new(25, 25));

    public void Register()
    {
        foreach (var key in LevelLayout.Keys)
            Resources.Register($"{Folder}/{key}", () => new LevelTemplates { Builder = level => Build(LevelLayout.Read(key), level) });
    }

    static void Build(LevelLayout layout, LevelTemplates level)
    {
        var site = new Site(layout);
        var planting = new Planting(site);
        level.objects =
        [
            MapBase(site, planting),
            Scenery(site, planting),
            TowerPads.BuildSlots(layout.Pads),
            WalkableGround.Build(site, planting),
            Climate.Build(site),
        ];
        level.pathNodes = PathNodes.Build(site.Roads);
        level.gameCamera = LevelCamera.Build(MapSize);

        var hero = level.heroSpawnPointTransform = new SceneObject("HeroSpawnPoint").Transform;
        (hero.Position, hero.Forward) = (layout.Hero.OnGround(), Vector3.Back);
    }

    static SceneObject MapBase(Site site, Planting planting)
    {
        var map = new SceneObject("MapBase").Transform;
        var terrain = new Terrain(site, planting);
        var ground = Show(terrain.Ground(), map);
        var road = Show(terrain.Weathered(new Roadworks(site).Surface().ToMesh("Road")), map, castsShadows: false);
        map.Object.Add(new MapLayersHandler { groundRendererData = new() { targetRenderer = ground }, road2DRendererData = [new() { targetRenderer = road }] });
        if (site.Waters.Count > 0) Show(terrain.Water(), map, castsShadows: false).SharedMaterial = Material.Lit().SetFloat(Material.WavesKey, 0.05f);

        const float depth = 2;
        var expanse = (MapSize.Size * 3).OnGround();
        new SceneObject("Floor", map) { Layer = LevelLayers.Ground }
            .Add(new BoxCollider { Size = expanse.WithY(depth), Center = Vector3.Down * depth / 2 });
        new SceneObject("OpenGround", map) { Layer = LevelLayers.OpenGround }
            .Add(new BoxCollider { Size = expanse, Meets = LayerMask.None }).Object.Add<AnywhereTowerPlacementArea>();
        return map.Object;
    }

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
            addMotion(stand);
        }
        return scenery.Object;
    }

    static MeshRenderer Show(Mesh mesh, Transform parent, bool castsShadows = true) =>
        new SceneObject(mesh.Name, parent).Add(new MeshRenderer { Mesh = mesh, CastsShadows = castsShadows });
}
