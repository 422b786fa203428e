/*
 * Subscribes to InputController's gestures while enabled and turns them into movements of the
 * camera rig. Drags and pinches move it at once, while a release stores a glide that OnFrame plays
 * out and the next press stops. Handlers act only on fingers, since mouse buttons raise the same
 * events, and only while the rig is present and not already moving. Subclasses override the On
 * methods and call the base to keep the camera's part.
 */
namespace TowerDefense.Input;

/// <summary>Moves the camera by touch: a drag pans, a flick glides on, and a pinch zooms.</summary>
public class TouchInput : CameraInputScheme
{
    /// <summary>Of panning at the screen's edge, in world units a second.</summary>
    public float panSpeed = 5;

    /// <summary>The share of a flick's speed that is left after each frame.</summary>
    public float flickDecayFactor = 0.2f;

    /// <summary>
    /// The glide's velocity over the floor, in world units a second; zero means no glide.
    /// </summary>
    Vector3 m_FlickDirection;

    public override bool shouldActivate => Controls.TouchCount > 0;

    public override bool isDefault => true;

    /// <summary>The rig, while the player may move it.</summary>
    CameraRig? FreeRig => cameraRig is { isCameraMoving: false } ? cameraRig : null;

    protected override void OnEnable()
    {
        if (!InputController.instanceExists)
        {
            Log.Error("[UI] Keyboard and Mouse UI requires InputController");
            return;
        }

        var input = InputController.instance;
        input.pressed += OnPress;
        input.released += OnRelease;
        input.dragged += OnDrag;
        input.pinched += OnPinch;
    }

    protected override void OnDisable()
    {
        if (!InputController.instanceExists)
            return;

        var input = InputController.instance;
        input.pressed -= OnPress;
        input.released -= OnRelease;
        input.dragged -= OnDrag;
        input.pinched -= OnPinch;
    }

    protected override void OnFrame()
    {
        if (cameraRig is null)
            return;

        if (m_FlickDirection.LengthSquared() > 0)
        {
            // The pan scales with time but the decay goes by frames: at 0.2, a speed of 10 becomes
            // 2, then 0.4.
            cameraRig.PanCamera(m_FlickDirection * Time.Delta);
            m_FlickDirection *= flickDecayFactor;
        }

        // Left until the last finger is up, so that it does not work against a pinch.
        if (InputController.instanceExists && InputController.instance.activeTouchCount == 0)
            cameraRig.ZoomDecay();
    }

    protected virtual void OnPress(PointerActionInfo pointer) => DoFlickCatch(pointer);

    protected virtual void OnRelease(PointerActionInfo pointer) => DoReleaseFlick(pointer);

    protected virtual void OnDrag(PointerActionInfo pointer) => DoDragPan(pointer);

    protected virtual void OnPinch(PinchInfo pinch) => DoPinchZoom(pinch);

    protected void DoFlickCatch(PointerActionInfo pointer)
    {
        if (FreeRig is not { } rig || pointer is not TouchInfo)
            return;

        m_FlickDirection = Vector3.Zero;
        rig.StopTracking();
    }

    protected void DoReleaseFlick(PointerActionInfo pointer)
    {
        // While time stands still a flick has no speed that could be worked out.
        if (FreeRig is not { } rig || pointer is not TouchInfo || pointer.flickVelocity == Vector2.Zero || Time.Delta == 0)
            return;

        // Projects the last frame's flick onto the floor, from where the finger was to where it is
        // now. The camera thus glides against the finger and the ground seems to follow it.
        // Dividing by the frame's time gives a speed.
        var glide = rig.FloorAt(pointer.currentPosition - pointer.flickVelocity) - rig.FloorAt(pointer.currentPosition);
        m_FlickDirection = glide / Time.Delta;
    }

    protected void DoDragPan(PointerActionInfo pointer)
    {
        if (FreeRig is not { } rig || pointer is not TouchInfo)
            return;

        // Previous minus current moves the camera against the finger. Each dragging finger raises
        // its own event, so each gives only its share: two fingers moving alike pan as far as one.
        var pan = rig.FloorAt(pointer.previousPosition) - rig.FloorAt(pointer.currentPosition);
        PanCamera(pan / Math.Max(Controls.TouchCount, 1));
    }

    protected void DoPinchZoom(PinchInfo pinch)
    {
        var (first, second) = pinch;
        var current = Vector2.Distance(first.currentPosition, second.currentPosition);
        if (FreeRig is not { } rig || current == 0)
            return;

        // Read before SetZoom changes it, as the pan below needs both distances. Fingers spreading
        // from 100 to 200 apart halve the raw distance.
        var oldZoom = rig.zoomDist;
        rig.SetZoom(Vector2.Distance(first.previousPosition, second.previousPosition) / current * rig.rawZoomDist);

        // What lies between the fingers stays there.
        var focus = rig.FloorAt((first.currentPosition + second.currentPosition) / 2);
        // If zoomDist falls from 10 to 5 and the focus lies 4 from the look position, the camera
        // pans 2 towards it. An unchanged zoomDist gives no pan.
        PanCamera((focus - rig.lookPosition) * (1 - rig.zoomDist / oldZoom));
    }

    protected void PanCamera(Vector3 panAmount)
    {
        // Tracking ends first, so that a followed object does not compete with the player's pan.
        cameraRig?.StopTracking();
        cameraRig?.PanCamera(panAmount);
    }
}
