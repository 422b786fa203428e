namespace Wyrmhold.Engine;

/// <summary>
/// Casts and overlap queries, which see the colliders where they are at the moment of asking, and the step that moves
/// bodies and reports meetings. Casts pass through triggers and through whatever they start in.
/// </summary>
public static class Physics
{
    const float Unlimited = float.PositiveInfinity;

    /// <summary>The running bodies that are not kinematic, in the order in which they began to move themselves.</summary>
    static readonly List<Body> Bodies = [];
    // Scratch lists, emptied before each query returns: a collider left in one would keep its whole scene alive after
    // the scene is gone.
    static readonly List<Collider> Found = [];
    static readonly List<Hit> Hits = [];

    static Physics() => World.OnReset(Bodies.Clear);

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static bool RayCast(Ray ray, out Hit hit, LayerMask layers, float maxDistance = Unlimited) =>
        SphereCast(ray, 0, out hit, layers, maxDistance);

    /// <summary>The first solid collider that a ball meets on its way along the ray.</summary>
    public static bool SphereCast(Ray ray, float radius, out Hit hit, LayerMask layers, float maxDistance = Unlimited)
    {
        CastAll(ray, radius, layers, maxDistance);
        var found = Hits.Count > 0;
        hit = found ? Hits[0] : default;
        Hits.Clear();
        return found;
    }

    /// <summary>Every solid collider on the ball's way, nearest first.</summary>
    public static Hit[] SphereCastAll(Ray ray, float radius, LayerMask layers, float maxDistance = Unlimited)
    {
        CastAll(ray, radius, layers, maxDistance);
        return Emptied(Hits);
    }

    /// <summary>The colliders that touch a ball: the solid ones, then the triggers unless they are left out.</summary>
    public static Collider[] OverlapSphere(Vector3 centre, float radius, LayerMask layers, bool withTriggers = true) =>
        Emptied(Overlap(Volume.Sphere(centre, radius), layers, withTriggers));

    /// <summary>
    /// Writes as many of them as fit into <paramref name="buffer"/> and returns that number. Allocates nothing.
    /// </summary>
    public static int OverlapSphere(Vector3 centre, float radius, Span<Collider> buffer, LayerMask layers)
    {
        var count = Math.Min(Overlap(Volume.Sphere(centre, radius), layers, withTriggers: true).Count, buffer.Length);
        for (var i = 0; i < count; i++) buffer[i] = Found[i];
        Found.Clear();
        return count;
    }

    /// <summary>The colliders that touch the capsule whose end balls are centred on the two points.</summary>
    public static Collider[] OverlapCapsule(Vector3 from, Vector3 to, float radius, LayerMask layers, bool withTriggers = true) =>
        Emptied(Overlap(Volume.Capsule(from, to, radius), layers, withTriggers));

    public static Collider[] OverlapBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask layers, bool withTriggers = true) =>
        Emptied(Overlap(Volume.Box(centre, halfSize, rotation), layers, withTriggers));

    /// <summary>The solid colliders that touch a volume, as a new array.</summary>
    internal static Collider[] OverlapSolids(in Volume volume, LayerMask layers) =>
        Emptied(Overlap(volume, layers, withTriggers: false));

    internal static void Enlist(Body body)
    {
        if (body.IsListed) return;
        body.IsListed = true;
        Bodies.Add(body);
    }

    internal static void Step(float seconds)
    {
        ColliderIndex.Refresh(LayerMask.None);

        // One walk over the bodies that move themselves, dropping the stopped ones; every unit of a crowd has a kinematic
        // body, which is not listed at all. Moving tells nobody, so none can stop in between.
        var kept = 0;
        for (var i = 0; i < Bodies.Count; i++)
        {
            if (i + Memory.Lead < Bodies.Count) Memory.Prefetch(Bodies[i + Memory.Lead]);
            var body = Bodies[i];
            if (!(body.IsListed = body.IsRunning && !body.IsKinematic)) continue;
            Bodies[kept++] = body;
            body.Move(seconds);
        }
        Bodies.RemoveRange(kept, Bodies.Count - kept);

        Triggers.Step();
        foreach (var body in Bodies) body.SetTravel(Vector3.Zero);
        PhysicsReports.Deliver();
    }

    static void CastAll(Ray ray, float radius, LayerMask layers, float maxDistance)
    {
        const float farthest = 1e6f;
        var (end, reach) = (ray.PointAt(MathF.Min(maxDistance, farthest)), new Vector3(radius + Volume.Skin));
        Found.Clear();
        Collect(ColliderIndex.SolidGrids, layers, Vector3.Min(ray.Origin, end) - reach, Vector3.Max(ray.Origin, end) + reach);

        Hits.Clear();
        foreach (var collider in Found)
            if (collider.Cast(ray, radius, maxDistance, out var hit) && hit.Distance > 0) Hits.Add(hit);
        Hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Found.Clear();
    }

    static List<Collider> Overlap(in Volume volume, LayerMask layers, bool withTriggers)
    {
        var (min, max) = (volume.Centre - volume.Reach, volume.Centre + volume.Reach);
        Found.Clear();
        Collect(ColliderIndex.SolidGrids, layers, min, max);
        if (withTriggers) Collect(ColliderIndex.TriggerGrids, layers, min, max);

        var kept = 0;
        for (var i = 0; i < Found.Count; i++)
            if (volume.Overlaps(Found[i].Volume)) Found[kept++] = Found[i];
        Found.RemoveRange(kept, Found.Count - kept);
        return Found;
    }

    static T[] Emptied<T>(List<T> list)
    {
        T[] items = [.. list];
        list.Clear();
        return items;
    }

    static void Collect(List<ColliderGrid> grids, LayerMask layers, Vector3 min, Vector3 max)
    {
        ColliderIndex.Refresh(grids == ColliderIndex.TriggerGrids ? layers : LayerMask.None);
        foreach (var grid in grids)
            if (layers.Contains(grid.Layer)) grid.Collect(min, max, Found);
    }
}
