/*
 * Each move is a coroutine built on Over, which hands a step its progress, up to 1, once a frame.
 * StartMove keeps the running routine in one field, which is also what isCameraMoving reads, so a
 * new move has to start there. StepZoom and StepPan do not place the camera outright: they set the
 * rig's targets through SetZoom and PanTo, then call UpdateCameraPosition to glide towards them.
 */
namespace TowerDefense.Cameras;

// The scripted moves. Starting one stops the one before, and the player's gestures wait until it is over.
public partial class CameraRig
{
    const float MoveSeconds = 0.5f;
    const float SpawnMoveSeconds = 1;
    const float SecondsAtSpawn = 2;
    const float ZoomRatioAfterSpawn = 0.25f;

    static readonly Vector3 SpawnOffset = new(-3.75f, 0, -1.45f);

    Routine? movingCameraRoutine;

    public bool isCameraMoving => movingCameraRoutine is { IsDone: false };

    public void PanAndZoomCamera(float tmpValue, Vector3 tmpPos) => StartMove(Approach(zoomDist, tmpValue, () => tmpPos));

    public void ZoomCameraToFurthest() => ZoomTo(furthestZoom);

    public void ZoomCameraToNearest() => ZoomTo(nearestZoom);

    public void PanCameraToDiamond() => CloseInOn(Scenes.Find<PlayerHomeBase>()?.Transform);

    public void PanCameraToVarek() => CloseInOn(GameplayInitializer.instance?.heroObject.OrNull()?.Transform);

    public void PanCameraToSpawnPoint()
    {
        StopMovingCamera();
        if (LevelManager.instanceExists && LevelManager.instance.startingNodes is [var spawn, ..])
            StartMove(VisitSpawnPoint(spawn.Transform.Position + SpawnOffset));
    }

    public void StopMovingCamera() => StopRoutine(movingCameraRoutine);

    /// <summary>Has the near view look lower, and a little from the side.</summary>
    public void ChangeCameraRotation() => SetNearAngle(new Vector3(-15, 15, 0));

    public void ResetCameraRotation() => SetNearAngle(new Vector3(-30, 0, 0));

    static IEnumerator Over(float seconds, Action<float> step)
    {
        for (var timer = 0f; timer < seconds;)
        {
            yield return null;
            // Capped so that the last step gets exactly 1 whatever the frame length: over 0.5
            // seconds with frames of 0.2, the steps get 0.4, 0.8 and 1.
            timer = MathF.Min(timer + Time.Delta, seconds);
            step(timer / seconds);
        }
    }

    void SetNearAngle(Vector3 degrees)
    {
        zoomedCamAngle.LocalEulerAngles = degrees;
        // The camera's angle comes from this stored rotation, not from the transform, so it is
        // derived again after each turn.
        m_MaxZoomRotation = BackwardsFrom(zoomedCamAngle);
    }

    void StartMove(IEnumerator move)
    {
        StopMovingCamera();
        movingCameraRoutine = StartRoutine(move);
    }

    void ZoomTo(float zoomEndValue)
    {
        // Read once, since each step changes zoomDist and the blend needs a fixed start.
        var zoomStartValue = zoomDist;
        StartMove(Over(MoveSeconds, t => StepZoom(zoomStartValue, zoomEndValue, t)));
    }

    void CloseInOn(Transform? target)
    {
        StopMovingCamera();
        if (target is not null)
            StartMove(Approach(furthestZoom, nearestZoom, () => target.Position));
    }

    IEnumerator Approach(float fromZoom, float toZoom, Func<Vector3> target) => Over(MoveSeconds, t =>
    {
        StepZoom(fromZoom, toZoom, t);
        // The target is asked for anew each frame, so the move follows a walking hero, and at 1 it
        // heads for the hero's latest place.
        StepPan(currentLookPosition, target(), t, ignoreLookBounds: false);
    });

    // The enemies' gate lies at the map's edge, outside the bounds of the look point.
    IEnumerator VisitSpawnPoint(Vector3 target)
    {
        ChangeCameraRotation();
        yield return Over(SpawnMoveSeconds, t =>
        {
            StepZoom(furthestZoom, nearestZoom, t);
            StepPan(currentLookPosition, target, t, ignoreLookBounds: true);
        });
        yield return Wait.Seconds(SecondsAtSpawn);
        yield return Over(SpawnMoveSeconds, t =>
        {
            // Undoes ChangeCameraRotation gradually; at 1 the near angle is the one stored on
            // waking.
            m_MaxZoomRotation = Quaternion.Lerp(m_MaxZoomRotation, m_MaxZoomRotationOrigin, t);
            // Backs off only a quarter of the way: with limits of 15 and 40, the zoom ends at
            // 21.25.
            StepZoom(nearestZoom, furthestZoom, t * ZoomRatioAfterSpawn);
            StepPan(target, currentLookPosition, t, ignoreLookBounds: true);
        });
    }

    void StepZoom(float from, float to, float t)
    {
        SetZoom(Maths.Lerp(from, to, t));
        UpdateCameraPosition();
    }

    void StepPan(Vector3 from, Vector3 to, float t, bool ignoreLookBounds)
    {
        PanTo(Vector3.Lerp(from, to, t), ignoreLookBounds);
        UpdateCameraPosition();
    }
}
