namespace TowerDefense.Towers.Projectiles;

/// <summary>Takes an object of timed effects off its unit when the last of them has ended.</summary>
public sealed class AttachesActionListener : Component
{
    readonly List<Attache> finishedAttaches = [];

    public Attache[] attaches => field ??= GetAll<Attache>();

    public void AttacheActionFinished(Attache attache)
    {
        // Most objects carry one effect, which needs no tally: its end is the object's.
        if (attaches.Length > 1)
        {
            if (!finishedAttaches.Contains(attache)) finishedAttaches.Add(attache);
            if (finishedAttaches.Count < attaches.Length) return;

            finishedAttaches.Clear();
        }

        Poolable.TryPool(Object);
    }
}
