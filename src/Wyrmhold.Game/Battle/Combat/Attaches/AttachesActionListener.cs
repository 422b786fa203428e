namespace TowerDefense.Towers.Projectiles;

/// <summary>Destroys an object of timed effects when the last of them has ended.</summary>
public class AttachesActionListener : Component
{
    readonly HashSet<Attache> finishedAttaches = [];

    public void AttacheActionFinished(Attache attache)
    {
        finishedAttaches.Add(attache);
        if (finishedAttaches.Count >= GetAll<Attache>().Length) Object.Destroy();
    }
}
