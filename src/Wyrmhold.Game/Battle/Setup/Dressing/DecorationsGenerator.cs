namespace TowerDefense.Dressing;

/// <summary>A map maker's tool: puts a decoration on each peak of a generated map, where there is room for it.</summary>
public class DecorationsGenerator : Component
{
    const string ParentName = "Decorations";

    /// <summary>Returns the decorations' parent, or none when there was nothing to work with.</summary>
    /// <param name="tmpMapGenerator">Holds the map.</param>
    /// <param name="settings">The kinds of decoration, all equally likely.</param>
    /// <param name="radius">A peak is the highest pixel within this many of it.</param>
    public SceneObject? GenerateDecorations(MapGenerator? tmpMapGenerator, List<DecorationSettings> settings, float radius)
    {
        if (!tmpMapGenerator.Exists()) return Refuse("\"tmpMapGenerator\" is null");
        if (!tmpMapGenerator.GetIsMapGenerated()) return Refuse("map is not generated");
        if (settings.Count == 0) return Refuse("no decoraction objects");

        var parent = Scenes.FindObject(ParentName) ?? new SceneObject(ParentName);
        var (size, types) = (tmpMapGenerator.GetMapSize(), tmpMapGenerator.GetMapAreaTypes());
        for (var z = 0; z < size.y; z++)
        {
            for (var x = 0; x < size.x; x++)
            {
                if (types[x, z].name != AreaType.Props || !IsPeak(tmpMapGenerator.GetMap(), x, z, radius)) continue;
                Place(settings[Rng.Range(0, settings.Count)], tmpMapGenerator.PlaceOf(x, z).OnGround(), parent.Transform);
            }
        }
        return parent;
    }

    static SceneObject? Refuse(string reason)
    {
        Log.Info($"[DecorationsGenerator] GenerateDecorations: {reason}, return");
        return null;
    }

    static bool IsPeak(float[,] map, int x, int z, float radius)
    {
        var lastColumn = (int)MathF.Min(map.GetLength(0) - 1, x + radius);
        var lastRow = (int)MathF.Min(map.GetLength(1) - 1, z + radius);
        for (var row = (int)MathF.Max(0, z - radius); row <= lastRow; row++)
            for (var column = (int)MathF.Max(0, x - radius); column <= lastColumn; column++)
                if (map[column, row] > map[x, z]) return false;
        return true;
    }

    static void Place(DecorationSettings kind, Vector3 position, Transform parent)
    {
        var copy = Template.Copy(
            kind.decorationObject, position, Quaternion.Euler(Between(kind.minAngles, kind.maxAngles)), parent);
        copy.Transform.LocalScale = Between(kind.minScales, kind.maxScales);

        // A decoration keeps a collider of its own kind; only one without any gets a box.
        var collider = copy.Get<Collider>() ?? copy.Add<BoxCollider>();
        collider.Enabled = false;
        if (ChkIfObjOverlapsOthers(collider)) copy.DestroyNow();
        else collider.Enabled = true;
    }

    /// <summary>Only a box is measured; a decoration with a collider of another shape is taken to have room.</summary>
    static bool ChkIfObjOverlapsOthers(Collider tmpTargetCollider)
    {
        if (tmpTargetCollider is not BoxCollider box)
        {
            Log.Warning("[DecorationsGenerator] ChkIfObjOverlapsOthers: tmpTargetCollider does not have suitbale collider type");
            return false;
        }

        var transform = box.Transform;
        var scale = transform.WorldScale;
        return Physics.OverlapBox(
            transform.Position + box.Center * scale, box.Size * scale / 2, transform.Rotation, LayerMask.All).Length > 0;
    }

    static Vector3 Between(Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
}
