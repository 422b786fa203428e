namespace TowerDefense.Setup;

/// <summary>Copies of a lesson's arrow or hand, each of which keeps to one thing.</summary>
sealed class MarkerGroup
{
    readonly List<(SceneObject Marker, Transform Target)> entries = [];

    public IEnumerable<SceneObject> Markers => entries.Select(static entry => entry.Marker);

    public IEnumerable<Transform> Targets =>
        entries.Where(static entry => entry.Marker.ActiveInHierarchy).Select(static entry => entry.Target);

    public void Add(SceneObject marker, Transform target) => entries.Add((marker, target));

    public void Clear()
    {
        entries.ForEach(static entry => entry.Marker.Destroy());
        entries.Clear();
    }

    /// <summary>A marker hides while its thing is out of play or off the screen.</summary>
    public void Place(Func<Transform, Vector3> screenPointOf)
    {
        entries.RemoveAll(static entry => !entry.Marker.Exists());
        foreach (var (marker, target) in entries)
        {
            marker.Transform.Position = screenPointOf(target);
            marker.SetActive(target.Object.ActiveInHierarchy && Screen.Area.Contains(marker.Transform.Position.XY));
        }
    }
}
