// SHELL

namespace TowerDefense.Cameras;

public class CameraRig : Component
{
    public float nearestZoom, furthestZoom;

    public void PanAndZoomCamera(float tmpValue, Vector3 tmpPos) { }

    public void ZoomCameraToFurthest() { }
}
