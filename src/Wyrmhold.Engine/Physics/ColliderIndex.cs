namespace Wyrmhold.Engine;

/// <summary>Files the running colliders in grids. One that moves or changes is filed again when somebody next looks.</summary>
static class ColliderIndex
{
    static readonly List<Collider> Stale = [];

    /// <summary>Triggers whose filing is put off, each knowing its place here.</summary>
    static readonly List<Collider> Deferred = [];

    /// <summary>The layers of the colliders in <see cref="Deferred"/>, or more.</summary>
    static int deferredLayers;

    static long clock;

    static ColliderIndex() => World.OnReset(() =>
    {
        Stale.Clear();
        Deferred.Clear();
        deferredLayers = 0;
        SolidGrids.Clear();
        TriggerGrids.Clear();

        // Emptying the grids is a change too, which a kept answer must not outlive.
        Tick();
    });

    public static List<ColliderGrid> SolidGrids { get; } = [];
    public static List<ColliderGrid> TriggerGrids { get; } = [];

    /// <summary>
    /// Counts the changes that a trigger's survey could notice: filings, moves between cells, travels, filters. It only
    /// goes up, so that what was noted before a survey reads as older than the survey.
    /// </summary>
    public static long Clock => clock;

    public static long Tick() => ++clock;

    /// <summary>Notes a change to what a survey reads of a collider, on the collider and on its cell.</summary>
    public static void Touched(Collider collider)
    {
        collider.Version = ++clock;
        collider.Grid?.Stamp(collider.Cell, clock);
    }

    /// <summary>Whether any solid that a trigger might meet, where it was or where it is now, changed since the given time.</summary>
    public static bool NearbyChangedSince(Collider trigger, long since)
    {
        foreach (var grid in SolidGrids)
            if (trigger.Meets.Contains(grid.Layer) && grid.ChangedSince(since, trigger.Min, trigger.Max)) return true;
        return false;
    }

    public static void MarkStale(Collider collider)
    {
        collider.IsStale = true;
        Stale.Add(collider);
    }

    /// <summary>Files every collider that moved or changed, so that all of them are current.</summary>
    public static void Refresh() => Refresh(LayerMask.All);

    /// <summary>
    /// Files what moved or changed, except the triggers that nothing could meet at present (a crowd's own ranges, that look
    /// for heroes in a battle without any). Those stay in their cells, as of their last filing, until a step surveys them
    /// or somebody asks about the triggers of their layer. Not measuring them also leaves their transforms unworked, so
    /// that the unit's next moves no longer pass down to them at all: in a crowd, that is half of the filing and much of
    /// the marking of moves.
    /// </summary>
    /// <param name="triggerLayers">The layers whose triggers are needed where they are now.</param>
    public static void Refresh(LayerMask triggerLayers)
    {
        var present = PresentLayers();
        for (var i = 0; i < Stale.Count; i++)
        {
            if (i + Memory.Lead < Stale.Count) Memory.Prefetch(Stale[i + Memory.Lead]);
            if (i + Memory.Lead / 2 < Stale.Count) Memory.Prefetch(Stale[i + Memory.Lead / 2].Transform);
            var collider = Stale[i];
            collider.IsStale = false;
            if (!collider.IsRunning) continue;
            if (!(collider.IsTrigger && MayWait(collider, present) && Defer(collider, triggerLayers))) File(collider);
        }
        Stale.Clear();

        if ((triggerLayers.Bits & deferredLayers) == 0) return;
        for (var i = Deferred.Count - 1; i >= 0; i--)
            if (triggerLayers.Contains(Deferred[i].Grid!.Layer)) File(Deferred[i]);
        deferredLayers = 0;
        foreach (var collider in Deferred) deferredLayers |= 1 << collider.Grid!.Layer;
    }

    /// <summary>The solid layers that have any collider filed.</summary>
    public static int PresentLayers()
    {
        var present = 0;
        foreach (var grid in SolidGrids)
            if (grid.Members.Count > 0) present |= 1 << grid.Layer;
        return present;
    }

    /// <summary>
    /// Whether a trigger has nothing that it might meet among the present layers, and nothing inside: its survey would find
    /// nothing and change nothing.
    /// </summary>
    public static bool MayWait(Collider trigger, int present) =>
        (trigger.Meets.Bits & present) == 0 && trigger.Inside is not { Count: > 0 };

    /// <summary>Brings a trigger whose filing was put off up to date.</summary>
    public static void Catch(Collider trigger)
    {
        if (trigger.DeferredIndex >= 0) File(trigger);
    }

    /// <summary>
    /// Forgets the put-off filing of a collider that is switched off, which takes it out of its grid, or moved to another
    /// layer, which takes it to another grid when it is filed next.
    /// </summary>
    public static void Forget(Collider collider)
    {
        if (collider.DeferredIndex >= 0) Undefer(collider);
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

    // Only a trigger that already has its place in the grid that suits it waits, so that the grids' members, and
    // therefore the order in which the triggers are surveyed, stay as they would be. One that waits already keeps
    // suiting its grid: a change of layer ends the wait.
    static bool Defer(Collider trigger, LayerMask triggerLayers)
    {
        if (trigger.DeferredIndex >= 0) return true;
        if (trigger.Grid is not { } grid || !grid.Suits(trigger) || triggerLayers.Contains(grid.Layer)) return false;

        trigger.DeferredIndex = Deferred.Count;
        trigger.Transform.WaitingFollowers++;
        Deferred.Add(trigger);
        deferredLayers |= 1 << grid.Layer;
        return true;
    }

    static void Undefer(Collider collider)
    {
        var last = Deferred[^1];
        (Deferred[collider.DeferredIndex], last.DeferredIndex) = (last, collider.DeferredIndex);
        Deferred.RemoveAt(Deferred.Count - 1);
        collider.DeferredIndex = -1;
        collider.Transform.WaitingFollowers--;
    }

    static void File(Collider collider)
    {
        if (collider.DeferredIndex >= 0) Undefer(collider);
        var volume = collider.Volume = collider.Measure();
        var (reach, origin) = (volume.Reach, volume.Centre - collider.Travel);
        collider.Min = Vector3.Min(volume.Centre, origin) - reach;
        collider.Max = Vector3.Max(volume.Centre, origin) + reach;

        if (collider.Grid is { } grid && grid.Suits(collider))
        {
            grid.Move(collider);
            Touched(collider);
            return;
        }

        collider.Grid?.Remove(collider);
        GridFor(collider).Add(collider);
        Touched(collider);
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
