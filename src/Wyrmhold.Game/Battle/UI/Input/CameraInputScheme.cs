namespace TowerDefense.Input;

/// <summary>A way of controlling the battle that moves the camera.</summary>
public abstract class CameraInputScheme : InputScheme
{
    /// <summary>Taken away while a hero is being given an order, which holds the camera still.</summary>
    public CameraRig? cameraRig;

    /// <summary>The share of the panning speed that is left at the nearest zoom.</summary>
    public float nearZoomPanSpeedModifier = 0.2f;

    protected Camera? targetCamera;

    public float GetPanSpeedForZoomLevel() => Maths.Lerp(nearZoomPanSpeedModifier, 1, cameraRig?.CalculateZoomRatio() ?? 1);

    /// <summary>Pans towards each edge of the screen that a point is close to, at full speed on the edge itself.</summary>
    public void PanWithScreenCoordinates(Vector2 screenPosition, float screenEdgeThreshold, float panSpeed)
    {
        if (cameraRig is not { trackingObject: null })
            return;

        var toFarEdges = Screen.Size - screenPosition;
        var direction = new Vector3(Pull(toFarEdges.X) - Pull(screenPosition.X), 0, Pull(toFarEdges.Y) - Pull(screenPosition.Y));
        if (direction != Vector3.Zero)
            cameraRig.PanCamera(direction * (Time.Delta * panSpeed * GetPanSpeedForZoomLevel()));

        float Pull(float toEdge) =>
            toEdge < screenEdgeThreshold ? Maths.Clamp01(MathF.Log(1 - toEdge / screenEdgeThreshold) + 1) : 0;
    }

    protected override void OnWake() => targetCamera = cameraRig?.cachedCamera ?? Camera.Main;
}
