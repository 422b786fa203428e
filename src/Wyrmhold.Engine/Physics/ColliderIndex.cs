namespace Wyrmhold.Engine;

/// <summary>Files the running colliders in grids. One that moves or changes is filed again when somebody next looks.</summary>
static class ColliderIndex
{
    static readonly List<Collider> Stale = [];

    static ColliderIndex() => World.OnReset(() =>
    {
        Stale.Clear();
        SolidGrids.Clear();
        TriggerGrids.Clear();
    });

    public static List<ColliderGrid> SolidGrids { get; } = [];
    public static List<ColliderGrid> TriggerGrids { get; } = [];

    public static void MarkStale(Collider collider)
    {
        collider.IsStale = true;
        Stale.Add(collider);
    }

    public static void Refresh()
    {
        for (var i = 0; i < Stale.Count; i++)
        {
            if (i + Memory.Lead < Stale.Count) Memory.Prefetch(Stale[i + Memory.Lead]);
            if (i + Memory.Lead / 2 < Stale.Count) Memory.Prefetch(Stale[i + Memory.Lead / 2].Transform);
            var collider = Stale[i];
            collider.IsStale = false;
            if (collider.IsRunning) File(collider);
        }
        Stale.Clear();
    }

    /// <summary>
    /// Replaces the contents of <paramref name="found"/> with the solids near the bounds that a collider may meet.
    /// </summary>
    public static void CollectPartners(Collider collider, Vector3 min, Vector3 max, List<Collider> found)
    {
        found.Clear();
        foreach (var grid in SolidGrids)
            if (collider.Meets.Contains(grid.Layer)) grid.Collect(min, max, found);
    }

    static void File(Collider collider)
    {
        var volume = collider.Volume = collider.Measure();
        var (reach, origin) = (volume.Reach, volume.Centre - collider.Travel);
        collider.Min = Vector3.Min(volume.Centre, origin) - reach;
        collider.Max = Vector3.Max(volume.Centre, origin) + reach;

        if (collider.Grid is { } grid && grid.Suits(collider))
        {
            grid.Move(collider);
            return;
        }

        collider.Grid?.Remove(collider);
        GridFor(collider).Add(collider);
    }

    static ColliderGrid GridFor(Collider collider)
    {
        var grids = collider.IsTrigger ? TriggerGrids : SolidGrids;
        foreach (var grid in grids)
            if (grid.Suits(collider)) return grid;
        grids.Add(new ColliderGrid(collider.Object.Layer, collider.IsTrigger));
        return grids[^1];
    }
}
