/*
 * Turns touches into moves and size changes of an orthographic view, frame by frame. One moving
 * finger shifts the view and two go to Pinch, but nothing happens while time stands still or a
 * hero or a card has the finger. Size changes go through SetSize, which also renews the bounds
 * that MoveBy relies on.
 */
namespace TowerDefense.Cameras;

/// <summary>Lets one finger drag an orthographic view over its area, and two fingers change its size.</summary>
public class OrthographicCameraController : CameraController
{
    /// <summary>The size changes by one unit a frame while the fingers are this far apart.</summary>
    const float PixelsPerSizeStep = 2000;

    public float minSize, maxSize;

    static bool IsFingerBusy =>
        HerosMovementController.GetInstance()?.GetIsControllingHero() == true
        || (GameUI.instanceExists && GameUI.instance.isBuilding);

    protected override void OnStart()
    {
        base.OnStart();
        if (minSize > maxSize)
        {
            Log.Info($"[CameraController] Start: \"{maxSize}\" < \"{minSize}\", maxSize = minSize");
            maxSize = minSize;
        }

        SetSize(maxSize);
    }

    protected override void OnFrame()
    {
        if (Time.Scale <= 0 || IsFingerBusy)
            return;

        // The earlier point minus the present one, so that the ground follows the finger.
        if (Controls.Touches is [{ Phase: TouchPhase.Moved } finger])
            MoveBy(OnArea(finger.Position - finger.Delta) - OnArea(finger.Position));
        else if (Controls.Touches is [var first, var second, ..] && IsSteady(first) && IsSteady(second))
            Pinch(first, second);
    }

    static bool IsSteady(Touch finger) => finger.Phase is TouchPhase.Moved or TouchPhase.Stationary;

    void Pinch(Touch first, Touch second)
    {
        var previous = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var current = Vector2.Distance(first.Position, second.Position);
        if (current == previous)
            return;

        // Spreading fingers shrink the size and closing ones enlarge it: going from 900 to 1000
        // pixels apart takes off 1000 / 2000 = 0.5.
        SetSize(cameras[0].OrthographicSize + MathF.CopySign(current / PixelsPerSizeStep, previous - current));
        // A larger size changes the bounds, and a shift of zero is enough to bring the camera back
        // inside them.
        if (current < previous)
            MoveBy(Vector3.Zero);
    }

    void MoveBy(Vector3 shift)
    {
        var place = cameras[0].Transform.Position + shift;
        ChkCamPosIsInsideCamBoundAndSet(place.X, place.Z);
    }

    void SetSize(float size)
    {
        foreach (var camera in cameras)
            camera.OrthographicSize = Maths.Clamp(size, minSize, maxSize);

        camBound = GetCamBound();
    }
}
