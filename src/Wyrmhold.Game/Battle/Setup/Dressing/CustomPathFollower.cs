namespace TowerDefense.Dressing;

/// <summary>Moves its object along a row of lines and curves, once each time it is switched on.</summary>
public class CustomPathFollower : Component
{
    /// <summary>The share of a path over which the follower gathers or loses speed.</summary>
    const float Ramp = 0.25f;

    /// <summary>Keeps a ramp from ever standing still, in paths a second.</summary>
    const float LeastSpeed = 0.05f;

    public bool useParentTransformPositionAsOffset;
    public Vector3 offset;
    public NodeData[] paths = [];

    NodeData currentPath;
    int currentPathIdx;
    float progress;
    float currentSpeed;
    SpeedStatus speedStatus;
    float waitingTimeForNextPath;
    Routine? following, waiting;

    public enum SpeedStatus
    {
        CONSTANT,
        SPEEDUP,
        SPEEDDOWN,
    }

    public void ResetPathFollower()
    {
        offset = useParentTransformPositionAsOffset && Transform.Parent is { } parent ? parent.Position : Vector3.Zero;
        (currentPathIdx, progress, currentSpeed, waitingTimeForNextPath) = (0, 0, 0, 0);
        if (paths.Length > 0) (currentPath, speedStatus) = (paths[0], paths[0].speedStatus);
        StopRoutine(following);
        StopRoutine(waiting);
    }

    public void StartFollowingPath()
    {
        if (paths.Length == 0) return;
        currentPath.pathStarted?.Invoke();
        StopRoutine(following);
        following = StartRoutine(Follow());
    }

    public Vector3 CalculateCurrentPosition() =>
        currentPath.useBezier ? CalculateBezierCurve() : Vector3.LerpClamped(NodeAt(0), NodeAt(1), progress);

    public Vector3 CalculateBezierCurve() => Vector3.LerpClamped(
        Vector3.LerpClamped(NodeAt(0), NodeAt(1), progress), Vector3.LerpClamped(NodeAt(1), NodeAt(2), progress), progress);

    protected override void OnWake()
    {
        if (paths.Length == 0) DestroyComponent();
        else ResetPathFollower();
    }

    protected override void OnEnable() => StartFollowingPath();

    protected override void OnDisable() => ResetPathFollower();

    IEnumerator Follow()
    {
        while (true)
        {
            currentSpeed = MathF.Max(LeastSpeed, currentPath.maxSpeed * ShareOfFullSpeed());
            progress += currentSpeed * Time.Delta;
            if (progress >= 1) break;
            Transform.Position = CalculateCurrentPosition();
            yield return null;
        }

        if (!PassFinishedPaths())
        {
            Transform.Position = NodeAt(^1);
            Enabled = false;
            yield break;
        }

        speedStatus = currentPath.speedStatus;
        currentSpeed = speedStatus == SpeedStatus.SPEEDUP ? 0 : currentPath.maxSpeed;
        waiting = After(waitingTimeForNextPath, StartFollowingPath);
        Transform.Position = CalculateCurrentPosition();
    }

    float ShareOfFullSpeed() => speedStatus switch
    {
        SpeedStatus.SPEEDUP when progress < Ramp => progress / Ramp,
        SpeedStatus.SPEEDDOWN when progress > 1 - Ramp => (1 - progress) / Ramp,
        _ => 1,
    };

    /// <summary>Goes on to the next path, skipping those that the carried-over progress covers. False after the last.</summary>
    bool PassFinishedPaths()
    {
        do
        {
            waitingTimeForNextPath = currentPath.waitingTimeForNextPath;
            currentPath.pathFinished?.Invoke();
            progress = currentPath.allowProgressInheritance ? progress - 1 : 0;
            if (currentPathIdx == paths.Length - 1) return false;
            currentPath = paths[++currentPathIdx];
        }
        while (progress > 1);
        return true;
    }

    Vector3 NodeAt(Index index) => currentPath.nodes[index].Position + offset;

    /// <summary>One line or curve of the way.</summary>
    public struct NodeData
    {
        /// <summary>In whole paths a second.</summary>
        public float maxSpeed;

        /// <summary>Two for a line and three for a curve.</summary>
        public Transform[] nodes;
        public bool useBezier;

        /// <summary>Whether the overshoot at the end carries over into the next path.</summary>
        public bool allowProgressInheritance;
        public SpeedStatus speedStatus;

        /// <summary>In seconds.</summary>
        public float waitingTimeForNextPath;
        public ActionList? pathStarted;
        public ActionList? pathFinished;
    }
}
