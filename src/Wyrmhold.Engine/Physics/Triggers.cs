namespace Wyrmhold.Engine;

/// <summary>Works out, once a step, what entered, stayed in and left each trigger.</summary>
static class Triggers
{
    static readonly List<Collider> Nearby = [];
    static long lastMark;

    public static void Step()
    {
        ColliderIndex.Refresh(LayerMask.None);
        var present = ColliderIndex.PresentLayers();

        foreach (var grid in ColliderIndex.TriggerGrids)
        {
            var members = grid.Members;
            for (var i = 0; i < members.Count; i++)
            {
                var (ahead, nearer) = (i + Memory.Lead, i + Memory.Lead / 2);
                if (ahead < members.Count && !grid.MayWait(ahead, present)) Memory.Prefetch(members[ahead]);
                if (nearer < members.Count && !grid.MayWait(nearer, present)) Memory.Prefetch(members[nearer].Inside);

                // Most of a crowd's triggers look for a kind of unit that is not there at all (heroes, in many a
                // battle): with nothing inside either, their survey would find nothing and change nothing.
                if (grid.MayWait(i, present)) continue;
                var trigger = members[i];
                ColliderIndex.Catch(trigger);
                Survey(trigger);
            }
        }

        // Left filled, the list would keep the last partners, and everything that they reach, after their scene is gone.
        Nearby.Clear();
    }

    static void Survey(Collider trigger)
    {
        var inside = trigger.Inside ??= new(capacity: 8);

        // Between the two steps of one frame the crowd stands still: a trigger whose surroundings are as they were at its
        // last survey would find the same partners, so they all stay.
        if (trigger.Version <= trigger.SurveyedAt && !ColliderIndex.NearbyChangedSince(trigger, trigger.SurveyedAt))
        {
            var hears = trigger.Hears;
            foreach (var (other, life) in inside)
            {
                if (life == other.Life && ((hears | other.Hears) & PhysicsCallback.TriggerStay) != 0)
                    PhysicsReports.Add(PhysicsCallback.TriggerStay, trigger, other);
            }

            return;
        }

        trigger.SurveyedAt = ColliderIndex.Clock;
        var (wasInside, isInside) = (++lastMark, ++lastMark);
        for (var i = 0; i < inside.Count; i++)
        {
            if (i + Memory.Lead < inside.Count) Memory.Prefetch(inside[i + Memory.Lead].Collider);
            var sighting = inside[i];
            if (sighting.Life == sighting.Collider.Life) sighting.Collider.Mark = wasInside;
        }

        ColliderIndex.CollectPartners(trigger, trigger.Min, trigger.Max, Nearby);
        for (var i = 0; i < Nearby.Count; i++)
        {
            if (i + Memory.Lead < Nearby.Count) Memory.Prefetch(Nearby[i + Memory.Lead]);
            var other = Nearby[i];
            if (other.Object == trigger.Object || !trigger.IsAcceptedBy(other) || !Touch(trigger, other)) continue;
            if (other.Mark != wasInside)
            {
                inside.Add(new Sighting(other));
                PhysicsReports.Add(PhysicsCallback.TriggerEnter, trigger, other);
            }
            other.Mark = isInside;
        }

        // What was switched off is forgotten without an exit.
        var (kept, heard) = (0, trigger.Hears);
        for (var i = 0; i < inside.Count; i++)
        {
            var (other, life) = inside[i];
            if (life != other.Life) continue;
            var stays = other.Mark == isInside;
            var callback = stays ? PhysicsCallback.TriggerStay : PhysicsCallback.TriggerExit;

            // Most stays are heard by nobody; asking here spares a call for each of them.
            if (((heard | other.Hears) & callback) != 0) PhysicsReports.Add(callback, trigger, other);
            if (stays && kept++ != i) inside[kept - 1] = inside[i];
        }
        inside.RemoveRange(kept, inside.Count - kept);
        trigger.Grid!.NoteInterest(trigger);
    }

    static bool Touch(Collider a, Collider b) => a.Volume.Overlaps(b.Volume) || PassedThrough(a, b) || PassedThrough(b, a);

    static bool PassedThrough(Collider mover, Collider other) =>
        mover.Travel != Vector3.Zero
        && Volume.Capsule(mover.Volume.Centre - mover.Travel, mover.Volume.Centre, mover.Volume.InnerRadius)
            .Overlaps(other.Volume);
}
