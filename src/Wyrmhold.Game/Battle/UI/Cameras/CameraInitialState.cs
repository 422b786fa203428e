namespace TowerDefense.Cameras;

/// <summary>Sets the zoom and the look point that the rig on its object starts with.</summary>
public class CameraInitialState : Component
{
    public StartZoomMode startZoomMode;

    /// <summary>From 0, the nearest zoom, to 1, the furthest.</summary>
    public float customZoomFactor;

    public Transform? initialLookAt;

    public enum StartZoomMode
    {
        NoChange,
        FurthestZoom,
        NearestZoom,
        CustomZoom,
    }

    protected override void OnStart()
    {
        var rig = Object.Require<CameraRig>();
        float? ratio = startZoomMode switch
        {
            StartZoomMode.FurthestZoom => 1,
            StartZoomMode.NearestZoom => 0,
            StartZoomMode.CustomZoom => customZoomFactor,
            _ => null,
        };
        if (ratio is not null)
            rig.SetZoom(float.Lerp(rig.nearestZoom, rig.furthestZoom, ratio.Value));

        if (initialLookAt is not null)
            rig.PanTo(initialLookAt.Position);
    }
}
