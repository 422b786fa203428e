namespace TowerDefense.Cameras;

/// <summary>
/// Holds the battle camera over a point on the floor, at a distance that can be zoomed, and keeps the view on the map.
/// The camera glides after these targets in game time.
/// </summary>
public partial class CameraRig : Component
{
    /// <summary>Seconds in which the view catches up with its look point, and the camera with its place.</summary>
    public float lookDampFactor, movementDampFactor;

    /// <summary>Distances from the camera to its look point.</summary>
    public float nearestZoom = 15, furthestZoom = 40;

    /// <summary>A zoom that is asked for beyond this adds no more overshoot.</summary>
    public float maxZoom = 60;

    /// <summary>The base of the logarithm that squeezes an overshoot.</summary>
    public float zoomLogFactor = 10;

    /// <summary>The share of an overshoot that is taken back in a second.</summary>
    public float zoomRecoverSpeed = 20;

    public float floorY;

    /// <summary>Faces the way that the camera does at its nearest.</summary>
    public Transform zoomedCamAngle;

    /// <summary>The floor that may be seen, in x and z. Its width is measured along the bottom edge of the screen.</summary>
    public Rect mapSize = new(-10, -10, 20, 20);

    /// <summary>The zoom may be pulled a little past its limits, and springs back.</summary>
    public bool springyZoom = true;

    /// <summary>The opening leaves the view at the custom end position instead of on the hero.</summary>
    public bool useCustomEndPosition;

    public float customEndPositionX, customEndPositionZ;

    /// <summary>The zoom that an opening may choose to end at.</summary>
    public float originalZoomDist;

    Vector3 m_CurrentLookVelocity, m_CurrentCamVelocity;

    // Each turns straight up onto the way from the look point to the camera: at its furthest, and at its nearest.
    Quaternion m_MinZoomRotation, m_MaxZoomRotation, m_MaxZoomRotationOrigin;

    public Plane floorPlane { get; private set; }

    /// <summary>Where the view is heading.</summary>
    public Vector3 lookPosition { get; private set; }

    /// <summary>Where the camera looks at present.</summary>
    public Vector3 currentLookPosition { get; private set; }

    /// <summary>Where the camera is heading.</summary>
    public Vector3 cameraPosition { get; private set; }

    /// <summary>The look points, in x and z, from which nothing beyond the map is seen.</summary>
    public Rect lookBounds { get; private set; }

    public float zoomDist { get; private set; }

    /// <summary>The zoom as it was asked for, before an overshoot is squeezed.</summary>
    public float rawZoomDist { get; private set; }

    public SceneObject? trackingObject { get; set; }

    public Camera cachedCamera => field ??= Object.Require<Camera>();

    public void PanTo(Vector3 position, bool ignoreLookBounds = false) =>
        LookAt((ignoreLookBounds ? position : WithinBounds(position)).WithY(floorY));

    public void PanCamera(Vector3 panDelta) => LookAt(WithinBounds(lookPosition + panDelta));

    public void SetZoom(float newZoom)
    {
        var allowed = Maths.Clamp(newZoom, nearestZoom, furthestZoom);
        rawZoomDist = springyZoom ? newZoom : allowed;
        var overshoot = rawZoomDist > furthestZoom ? MathF.Min(rawZoomDist, maxZoom) - allowed : rawZoomDist - allowed;
        zoomDist = allowed + MathF.CopySign(MathF.Log(MathF.Abs(overshoot) + 1, zoomLogFactor), overshoot);

        // The bounds are measured from the new distance, or they would lag a step behind the zoom.
        LookAt(lookPosition);
        RecalculateBoundingRect();
        PanCamera(Vector3.Zero);
    }

    public void ZoomCameraRelative(float zoomDelta) => SetZoom(rawZoomDist + zoomDelta);

    /// <summary>Takes one frame's worth of an overshoot back.</summary>
    public void ZoomDecay()
    {
        var allowed = Maths.Clamp(rawZoomDist, nearestZoom, furthestZoom);
        if (springyZoom && allowed != rawZoomDist)
            SetZoom(Maths.Lerp(rawZoomDist, allowed, zoomRecoverSpeed * Time.Delta));
    }

    /// <summary>0 at the nearest zoom, 1 at the furthest.</summary>
    public float CalculateZoomRatio() => Maths.InverseLerp(nearestZoom, furthestZoom, zoomDist);

    public void TrackObject(SceneObject objectToTrack)
    {
        trackingObject = objectToTrack;
        PanTo(objectToTrack.Transform.Position);
    }

    public void StopTracking() => trackingObject = null;

    public Ray GetRayForPointer(PointerInfo pointer) => cachedCamera.ScreenPointToRay(pointer.currentPosition);

    public Vector3 GetScreenPos(Vector3 worldPos) => cachedCamera.WorldToScreen(worldPos);

    /// <summary>The point of the floor that is seen at a place on the screen; the origin where that is sky.</summary>
    public Vector3 FloorAt(Vector2 screenPoint) => FloorHit(cachedCamera.ScreenPointToRay(screenPoint));

    protected override void OnWake()
    {
        floorPlane = new Plane(Vector3.Up, -floorY);
        cameraPosition = Transform.Position;
        lookPosition = currentLookPosition = FloorHit(new Ray(cameraPosition, Transform.Forward));
        m_MinZoomRotation = BackwardsFrom(Transform);
        m_MaxZoomRotation = m_MaxZoomRotationOrigin = BackwardsFrom(zoomedCamAngle);
        zoomDist = rawZoomDist = Vector3.Distance(currentLookPosition, cameraPosition);
    }

    protected override void OnStart() => RecalculateBoundingRect();

    protected override void OnFrame() => UpdateCameraPosition();

    static Quaternion BackwardsFrom(Transform viewer) => Quaternion.FromTo(Vector3.Up, -viewer.Forward);

    Vector3 FloorHit(Ray ray) => ray.Hits(floorPlane, out var distance) ? ray.PointAt(distance) : Vector3.Zero;

    Vector3 WithinBounds(Vector3 point) =>
        new(Maths.Clamp(point.X, lookBounds.X, lookBounds.XMax), point.Y, Maths.Clamp(point.Z, lookBounds.Y, lookBounds.YMax));

    void LookAt(Vector3 point)
    {
        lookPosition = point;
        cameraPosition = point + GetToCamVector() * zoomDist;
    }

    // The angle changes fastest close to the nearest zoom.
    Vector3 GetToCamVector()
    {
        var closeness = 1 - CalculateZoomRatio();
        return Quaternion.Slerp(m_MaxZoomRotation, m_MinZoomRotation, 1 - closeness * closeness) * Vector3.Up;
    }

    void UpdateCameraPosition()
    {
        RecalculateBoundingRect();
        if (trackingObject.Exists())
        {
            PanTo(trackingObject.Transform.Position);
            if (!trackingObject.ActiveInHierarchy)
                StopTracking();
        }

        currentLookPosition =
            Vector3.SmoothDamp(currentLookPosition, lookPosition, ref m_CurrentLookVelocity, lookDampFactor, Time.Delta);
        Pose(
            Vector3.SmoothDamp(Transform.Position, cameraPosition, ref m_CurrentCamVelocity, movementDampFactor, Time.Delta),
            currentLookPosition);
    }

    // Measured from where the camera is heading, so it is put there for a moment.
    void RecalculateBoundingRect()
    {
        var present = Transform.Position;
        Pose(cameraPosition, lookPosition);
        var centre = FloorAt(Screen.Size / 2);
        var nearLeft = FloorAt(Vector2.Zero) - centre;
        var farLeft = FloorAt(new Vector2(0, Screen.Height)) - centre;
        lookBounds = new Rect(
            mapSize.X - nearLeft.X,
            mapSize.Y - nearLeft.Z,
            MathF.Max(mapSize.Width + 2 * nearLeft.X, 0),
            MathF.Max(mapSize.Height + nearLeft.Z - farLeft.Z, 0));
        Pose(present, currentLookPosition);
    }

    void Pose(Vector3 position, Vector3 target)
    {
        Transform.Position = position;
        Transform.LookAt(target);
    }
}
