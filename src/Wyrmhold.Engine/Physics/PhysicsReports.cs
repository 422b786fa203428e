namespace Wyrmhold.Engine;

/// <summary>Holds what a step found until it is over, so that callbacks may move, make and switch off anything.</summary>
static class PhysicsReports
{
    static readonly List<Report> Pending = [];

    static PhysicsReports() => World.OnReset(Pending.Clear);

    /// <param name="callback">What happened.</param>
    /// <param name="first">Is told first.</param>
    /// <param name="second">Is told next.</param>
    /// <param name="point">For a contact, where it was.</param>
    /// <param name="normal">For a contact, the direction away from <paramref name="second"/>.</param>
    public static void Add(
        PhysicsCallback callback, Collider first, Collider second, Vector3 point = default, Vector3 normal = default)
    {
        if (((first.Hears | second.Hears) & callback) == 0) return;
        Pending.Add(new Report(callback, new Sighting(first), new Sighting(second), point, normal));
    }

    public static void Deliver()
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            if (i + Memory.Lead < Pending.Count && Pending[i + Memory.Lead] is var ahead)
            {
                Memory.Prefetch(ahead.First.Collider);
                Memory.Prefetch(ahead.Second.Collider);
            }

            var (callback, first, second, point, normal) = Pending[i];
            if (!first.IsCurrent || !second.IsCurrent) continue;

            // The second party still hears of a shot that ended itself on meeting it.
            Tell(first, callback, new Contact(second.Collider, point, normal));
            Tell(second, callback, new Contact(first.Collider, point, -normal));
        }
        Pending.Clear();
    }

    static void Tell(Sighting party, PhysicsCallback callback, in Contact contact)
    {
        if ((party.Collider.Object.PhysicsCallbacks & callback) == 0) return;
        foreach (var listener in party.Collider.Object.PhysicsListeners)
            if (party.IsCurrent && (listener.Declined & callback) == 0) listener.Call(callback, contact);
    }

    readonly record struct Report(PhysicsCallback Callback, Sighting First, Sighting Second, Vector3 Point, Vector3 Normal);
}
