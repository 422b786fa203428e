/*
 * Copies the rotation of the scene object named by CameraName onto its own in OnAfterFrame.
 */
namespace TowerDefense.UI;

/// <summary>Keeps a label in the world turned towards the viewer.</summary>
public class UIFacingCameraHandler : Component
{
    public const string CameraName = "MovingUICamera";

    Transform? movingUICameraTransform;

    /// <summary>
    /// Looked up only here, so while the camera is missing OnAfterFrame logs at every call.
    /// </summary>
    protected override void OnWake() => movingUICameraTransform = Scenes.FindObject(CameraName)?.Transform;

    protected override void OnAfterFrame()
    {
        if (movingUICameraTransform.Exists())
            Transform.Rotation = movingUICameraTransform.Rotation;
        else
            Log.Info($"{nameof(UIFacingCameraHandler)}: {nameof(movingUICameraTransform)} is missing");
    }
}
