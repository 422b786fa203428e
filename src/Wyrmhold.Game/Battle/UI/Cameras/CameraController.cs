namespace TowerDefense.Cameras;

/// <summary>Keeps the view of the cameras on its object over a rectangular area of the ground.</summary>
public class CameraController : Component
{
    const float Margin = 0.5f;

    public BoxCollider areaCollider;

    /// <summary>The first is the one that is moved.</summary>
    protected Camera[] cameras = [];

    protected Rect camBound;

    Rect areaBound;

    /// <summary>The places, in x and z, from which the camera sees nothing but the area.</summary>
    public Rect GetCamBound()
    {
        var centre = OnArea(Screen.Size / 2).XZ;
        var min = areaBound.Min + centre - OnArea(Vector2.Zero).XZ;
        var max = areaBound.Max + centre - OnArea(Screen.Size).XZ;
        var behind = new Vector2(0, cameras[0].Transform.Position.Z - centre.Y);
        return new Rect(min + behind + new Vector2(Margin), Vector2.Max(max - min, Vector2.Zero) - new Vector2(Margin));
    }

    public void ChkCamPosIsInsideCamBoundAndSet(float tmpNewPosX, float tmpNewPosZ) =>
        cameras[0].Transform.Position = new Vector3(
            Maths.Clamp(tmpNewPosX, camBound.X, camBound.XMax),
            cameras[0].Transform.Position.Y,
            Maths.Clamp(tmpNewPosZ, camBound.Y, camBound.YMax));

    protected override void OnStart()
    {
        cameras = GetAllInChildren<Camera>();
        var size = areaCollider.Size * areaCollider.Transform.WorldScale;
        areaBound = new Rect((areaCollider.Transform.TransformPoint(areaCollider.Center) - size / 2).XZ, size.XZ);
        camBound = GetCamBound();
    }

    /// <summary>What is seen at a place on the screen, at the height of the area.</summary>
    protected Vector3 OnArea(Vector2 screenPoint)
    {
        var ray = cameras[0].ScreenPointToRay(screenPoint);
        ray.Hits(new Plane(Vector3.Up, -areaCollider.Transform.Position.Y), out var distance);
        return ray.PointAt(distance);
    }
}
