namespace TowerDefense.Dressing;

/// <summary>A map maker's tool: lays noise over the land around a road, to mark where decorations may stand.</summary>
public class MapGenerator : Component
{
    const float PlaneSize = 10;
    const float PixelsPerUnit = 10;

    /// <summary>The map stops this short of the road's ends in x, and reaches this far past it in z.</summary>
    const float Margin = 2;
    const int PlaneQueue = 1900;

    AreaType[] allAreaTypes = [];
    IntVector2 mapSize;
    Vector2 mapPixelsPerUnit;
    Vector2 mapOriginalPos;
    float[,] map = new float[0, 0];
    AreaType[,] mapAreaTypes = new AreaType[0, 0];
    bool isMapGenerated;

    public IntVector2 GetMapSize() => mapSize;
    public Vector2 GetMapPixelsPerUnit() => mapPixelsPerUnit;

    /// <summary>The world x and z of the map's lower corner.</summary>
    public Vector2 GetMapOriginalPos() => mapOriginalPos;
    public float[,] GetMap() => map;
    public AreaType[,] GetMapAreaTypes() => mapAreaTypes;
    public bool GetIsMapGenerated() => isMapGenerated;

    /// <summary>Returns a plane that shows the result.</summary>
    /// <param name="path">The road, outlined by its <see cref="GroundPolygon"/> or else by its mesh.</param>
    /// <param name="props">When given, the land under any collider is kept clear too.</param>
    /// <param name="scale">The noise's hills to a world unit.</param>
    public SceneObject GenerateMap(SceneObject path, SceneObject? props, float scale)
    {
        allAreaTypes = [new(AreaType.Ground, 0.5f, Color.Grey), new(AreaType.Props, 1, Color.Green)];
        var plane = MakePlane(path);
        Measure(plane);

        var isRoad = RoadTest(path);
        var shift = new Vector2((2 * Rng.Value - 1) * mapSize.x, (2 * Rng.Value - 1) * mapSize.y);
        var texture = new Texture(mapSize.x, mapSize.y);
        for (var z = 0; z < mapSize.y; z++)
        {
            for (var x = 0; x < mapSize.x; x++)
            {
                var point = PlaceOf(x, z);
                var isClear = isRoad(point) || (props.Exists() && IsCovered(point));
                map[x, z] = isClear ? 0 : Noise.Perlin((shift.X + point.X) * scale, (shift.Y + point.Y) * scale);
                mapAreaTypes[x, z] = AreaTypeOf(map[x, z]);

                // Our plane shows a texture's top row at +z, so only the rows are turned over.
                texture.SetPixel(x, mapSize.y - 1 - z, mapAreaTypes[x, z].color);
            }
        }

        plane.SharedMaterial.MainTexture = texture;
        isMapGenerated = true;
        return plane.Object;
    }

    /// <summary>The world x and z of a pixel.</summary>
    public Vector2 PlaceOf(int x, int z) => new Vector2(x, z) / mapPixelsPerUnit + mapOriginalPos;

    AreaType AreaTypeOf(float height) => Array.Find(allAreaTypes, type => type.value > height) ?? allAreaTypes[^1];

    void Measure(MeshRenderer plane)
    {
        var pixels = plane.Transform.LocalScale.XZ * PlaneSize * PixelsPerUnit;
        mapSize = new IntVector2(Maths.RoundToInt(pixels.X), Maths.RoundToInt(pixels.Y));
        mapPixelsPerUnit = new Vector2(mapSize.x, mapSize.y) / plane.Bounds.Size.XZ;
        mapOriginalPos = plane.Bounds.Min.XZ;
        map = new float[mapSize.x, mapSize.y];
        mapAreaTypes = new AreaType[mapSize.x, mapSize.y];
    }

    static MeshRenderer MakePlane(SceneObject path)
    {
        var plane = new SceneObject("Map");
        if (path.Get<GroundPolygon>()?.Extent is { } road)
        {
            plane.Transform.Position = road.Center.OnGround();
            plane.Transform.LocalScale = new Vector3((road.Width - 2 * Margin) / PlaneSize, 1,
                (road.Height + 2 * Margin) / PlaneSize);
        }

        var material = Material.Transparent(Color.White);
        material.RenderQueue = PlaneQueue;
        plane.Add(new BoxCollider { Size = new Vector3(PlaneSize, 0, PlaneSize), Enabled = false });
        return plane.Add(new MeshRenderer { Mesh = Mesh.Ground(PlaneSize), SharedMaterial = material });
    }

    static Func<Vector2, bool> RoadTest(SceneObject path)
    {
        if (path.Get<GroundPolygon>() is { } polygon) return polygon.Contains;
        if (path.Get<MeshRenderer>()?.Mesh is not { } mesh) return _ => false;
        var triangles = mesh.Indices.Select(index => path.Transform.TransformPoint(mesh.Positions[index]).XZ).Chunk(3).ToArray();
        return point => triangles.Count(triangle => GroundPolygon.Encloses(triangle, point)) % 2 == 1;
    }

    static bool IsCovered(Vector2 point) => Physics.RayCast(new Ray(point.OnGround(-0.5f), Vector3.Up), out _, LayerMask.All);
}
