namespace Wyrmhold.Engine;

/// <summary>
/// Walks its object to a destination over the surface of its agent type. Paths are found inside the call that asks for them.
/// Switching it on, or moving the object while it is on, puts it on the nearest walkable point; switching it off drops its path.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>A path that ends further than this from its destination is partial.</summary>
    const float ReachTolerance = 0.5f;

    readonly List<Vector2> corners = new(capacity: 16);
    int nextCorner;

    // Copies of what the path's list holds, so that the steps that visit the whole crowd at every frame need not fetch
    // the list and its array for each walker: most walk one straight stretch to their destination.
    int cornerCount;
    Vector2 aim;
    bool isPathPartial;
    NavMesh? mesh;

    /// <summary>The agent's place on the mesh, or the place it is heading back to while it stands off it.</summary>
    NavPoint foothold;

    /// <summary>Where the agent last put its object; anything else means that somebody moved it.</summary>
    Vector3 placed;

    /// <summary>In units a second. At 0 the agent stands fast.</summary>
    [field: Authored]
    public float Speed { get; set; } = 3.5f;

    /// <summary>In units a second, each second.</summary>
    [field: Authored]
    public float Acceleration { get; set; } = 8;

    /// <summary>The agent halts just inside this distance from the end of its path.</summary>
    [field: Authored]
    public float StoppingDistance { get; set; }

    /// <summary>The room that it keeps from other agents. At 0 it walks through them, and they through it.</summary>
    [field: Authored]
    public float Radius { get; set; } = 0.4f;

    /// <summary>Whether the agent turns its object to face the way it walks.</summary>
    [field: Authored]
    public bool TurnsObject { get; set; } = true;

    /// <summary>
    /// An id from <see cref="Navigation.AgentTypeNamed"/>. One that stands off its new surface walks back to it.
    /// </summary>
    [field: Authored]
    public int AgentType { get; set; }

    public int AreaMask => Navigation.AreaOf(AgentType);

    /// <summary>A stopped agent keeps its path and is not pushed about.</summary>
    public bool IsStopped { get; set; }

    /// <summary>How it is walking, without the sidesteps that keep it clear of others.</summary>
    public Vector3 Velocity { get; set; }

    public Vector3 Destination { get; private set; }

    public bool IsOnMesh => IsRunning && Navigation.MeshOf(AgentType) is not null;

    /// <summary>True from <see cref="SetDestination"/> until the agent is switched off, also once it has arrived.</summary>
    public bool HasPath => cornerCount > 0;

    /// <summary>True when the path ends short of the destination.</summary>
    public bool IsPathPartial => isPathPartial;

    /// <summary>The length of the rest of the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            CatchUp();
            return LengthAhead(float.PositiveInfinity);
        }
    }

    internal bool IsListed { get; set; }
    internal Vector2 PlanPosition => placed.XZ;

    /// <summary>False, and nothing changes, when the agent is off or has no surface.</summary>
    public bool SetDestination(Vector3 destination)
    {
        CatchUp();
        if (mesh is null || !float.IsFinite(destination.X + destination.Z)) return false;
        if (HasPath && destination == Destination) return true;
        Destination = destination;
        FindPath();
        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        (cornerCount, isPathPartial) = (0, false);
    }

    protected override void OnEnable()
    {
        Navigation.Enlist(this);
        CatchUp();
    }

    protected override void OnDisable()
    {
        (mesh, Velocity) = (null, Vector3.Zero);
        ResetPath();
    }

    /// <summary>
    /// Takes in what happened behind the agent's back: a moved object, another agent type, a surface come or gone.
    /// </summary>
    internal void CatchUp()
    {
        if (!IsRunning) return;
        var (ground, position) = (Navigation.MeshOf(AgentType), Transform.PositionLeavingPose());
        if (ground == mesh && position == placed) return;

        var jumps = mesh is null || position != placed;
        (mesh, placed) = (ground, position);
        if (mesh is null)
        {
            ResetPath();
            return;
        }

        foothold = mesh.Snap(position.XZ);
        if (jumps) Place(foothold.Position);
        isStranded = !jumps && foothold.Position != PlanPosition;
        if (HasPath) FindPath();
    }

    void FindPath()
    {
        Navigation.PathFinder.Find(mesh!, foothold, Destination.XZ, corners);
        if (isStranded) corners.Insert(0, foothold.Position);
        (nextCorner, secondsAgainstBorder) = (0, 0);
        (cornerCount, aim) = (corners.Count, corners[0]);
        isPathPartial = Vector2.Distance(corners[^1], Destination.XZ) > ReachTolerance;
    }

    void Place(Vector2 position)
    {
        Transform.Position = position.OnGround();
        placed = Transform.PositionLeavingPose();
    }

    /// <summary>The length of the rest of the path, counted no further than needed to pass <paramref name="enough"/>.</summary>
    float LengthAhead(float enough)
    {
        if (nextCorner == cornerCount - 1) return 0 <= enough ? Vector2.Distance(PlanPosition, aim) : 0;

        var (length, from) = (0f, PlanPosition);
        for (var i = nextCorner; i < cornerCount && length <= enough; i++)
        {
            length += Vector2.Distance(from, corners[i]);
            from = corners[i];
        }
        return length;
    }
}
