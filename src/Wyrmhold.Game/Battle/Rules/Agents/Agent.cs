namespace TowerDefense.Agents;

/// <summary>A unit that walks the navigation mesh. By itself it is an enemy that goes from node to node to a home base.</summary>
public abstract partial class Agent : Targetable
{
    const int NodesBeforeKnightLesson = 3;

    /// <summary>The key of the unit's table row.</summary>
    public string agentID = "";

    public Vector3 appliedEffectOffset;
    public float appliedEffectScale = 1;
    public float walkingAnimationSpeedMultiplier = 1;

    protected NavAgent m_NavMeshAgent;
    protected int defaultNavMeshAgentTypeID;
    protected Vector3 m_Destination;

    readonly List<Node> m_PassedNodes = [];

    LevelManager m_LevelManager;
    Node? m_CurrentNode;

    /// <summary>The point that the unit has picked inside the current node.</summary>
    Vector3 m_NodePosition;

    bool isNavStoppedWhenTargetDetected;

    /// <summary>Carries the destination.</summary>
    public event Action<Vector3>? beginToMove;

    /// <summary>Carries the place where the unit stopped.</summary>
    public event Action<Vector3>? stopToMove;

    public event Action<Node>? destinationNodeReached;

    public enum State
    {
        OnCompletePath = 0,
        OnPartialPath = 1,
        Attacking = 2,
        PushingThrough = 3,
        PathComplete = 4,
    }

    public State state { get; set; }

    public Node? startingNode { get; private set; }

    public NavAgent navMeshNavMeshAgent => m_NavMeshAgent;

    public int navMeshMask => m_NavMeshAgent.AreaMask;

    public override Vector3 velocity => m_NavMeshAgent.Velocity;

    public virtual bool isPathBlocked => m_NavMeshAgent.IsPathPartial;

    public virtual bool isAtDestination => m_NavMeshAgent.RemainingDistance <= m_NavMeshAgent.StoppingDistance;

    /// <summary>The state that goes with the path that the unit has now.</summary>
    protected State WalkingState => isPathBlocked ? State.OnPartialPath : State.OnCompletePath;

    /// <summary>Brings a fresh or pooled enemy into play. It sets off when the node's trigger notices it.</summary>
    public void EnterAt(Node node, int lv, float difficultyMultiplier)
    {
        Transform.Position = node.GetRandomPointInNodeArea();
        Initialize(0, lv, difficultyMultiplier);
        SetStartingNode(node);
        SetNode(node);
        Transform.Rotation = node.Transform.Rotation;
    }

    /// <summary>Puts the unit back at a node of its path, to walk on from there.</summary>
    public void ReturnTo(Node node)
    {
        Transform.Position = node.GetRandomPointInNodeArea();
        Transform.Rotation = node.Transform.Rotation;
        SetNode(node);
    }

    public virtual void SetStartingNode(Node node) => startingNode = node;

    public virtual void SetNode(Node node) => m_CurrentNode = node;

    public virtual void Initialize(int rarity, int lv, float difficultyMultiplier)
    {
        ResetForBattle();
        ModelMaterialsMainTextureLibrary.FillTextures(agentID.Replace("Boss", ""));
        AddShadow();
        TakeEnemyStats(rarity, lv, difficultyMultiplier);

        m_Destination = Transform.Position;
        m_PassedNodes.Clear();
        EnableNavMeshAgent();
        m_LevelManager.IncrementNumberOfEnemies(this);
    }

    public override void Remove()
    {
        base.Remove();
        ForgetChase();
        m_LevelManager.DecrementNumberOfEnemies(this);
        DisableNavMeshAgent();
        Poolable.TryPool(Object);
    }

    /// <summary>Moves on from a node, if it is the one that the unit was heading for.</summary>
    public virtual void GetNextNode(Node? currentlyEnteredNode)
    {
        if (ReturnsToRoadAtNodes) m_NavMeshAgent.AgentType = defaultNavMeshAgentTypeID;
        if (currentlyEnteredNode != m_CurrentNode) return;

        if (m_CurrentNode is null)
        {
            Log.Error("Cannot find current node");
            return;
        }

        if (m_CurrentNode.GetNextNode() is not { } next)
        {
            m_NavMeshAgent.IsStopped = true;
            HandleDestinationReached();
            return;
        }

        m_PassedNodes.Add(next);
        if (agentID == "c066" && m_PassedNodes.Count >= NodesBeforeKnightLesson
            && BattleContext.IsLesson("1-1-3", out var tutorial) && !tutorial.isFirstStepShown)
            tutorial.StartTutorial(false);
        SetNode(next);
        MoveToNode();
    }

    public virtual void MoveToNode()
    {
        if (m_CurrentNode is null) return;

        m_Destination = m_NodePosition = m_CurrentNode.GetRandomPointInNodeArea().WithY(m_CurrentNode.Transform.Position.Y);
        NavigateTo(m_Destination);
        CallBeginToMove();
    }

    /// <summary>A unit that engages this one makes it stand.</summary>
    public virtual void CallToStopMoving(Targetable? caller)
    {
        Halt();
        CallStopToMove();
    }

    public virtual void CallToStartMoving(Targetable? caller)
    {
        if (!m_NavMeshAgent.Enabled) return;

        m_NavMeshAgent.IsStopped = isNavStoppedWhenTargetDetected;
        if (!m_NavMeshAgent.IsStopped) CallBeginToMove();
    }

    public void EnableNavMeshAgent()
    {
        m_NavMeshAgent.Enabled = true;
        m_NavMeshAgent.IsStopped = false;
    }

    protected virtual bool ReturnsToRoadAtNodes => true;

    protected override void OnWake()
    {
        base.OnWake();
        LazyLoad();
        m_NavMeshAgent.Enabled = false;
    }

    protected override void OnStart()
    {
        m_NavMeshAgent.TurnsObject = false;
        m_TargetPos = Transform.Position;
    }

    protected override void OnFrame()
    {
        PathUpdate();
        if (m_NavMeshAgent.IsOnMesh && (!m_NavMeshAgent.HasPath || isAtDestination)) OnWalkEnded();
        if (m_NavMeshAgent.HasPath && velocity != Vector3.Zero)
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.Atan2(velocity.X, velocity.Z));
    }

    /// <summary>The step of the present state, once a frame.</summary>
    protected abstract void PathUpdate();

    protected virtual void OnCompletePathUpdate() => state = WalkingState;

    protected virtual void OnPartialPathUpdate() => state = WalkingState;

    /// <summary>There is no path left to walk: the unit has arrived, or was cut short and has to ask again.</summary>
    protected virtual void OnWalkEnded()
    {
        if (IsStandingAt(m_NodePosition) && m_CurrentNode?.GetNextNode() is not null) GetNextNode(m_CurrentNode);
        else m_NavMeshAgent.SetDestination(m_Destination);
    }

    protected virtual void HandleDestinationReached()
    {
        state = State.PathComplete;
        CallDestinationReached();
    }

    protected virtual void NavigateTo(Vector3 nextPoint)
    {
        if (m_NavMeshAgent.IsOnMesh) m_NavMeshAgent.SetDestination(nextPoint);
    }

    protected virtual void LazyLoad()
    {
        m_LevelManager ??= LevelManager.instance;
        if (m_NavMeshAgent is not null) return;

        m_NavMeshAgent = Object.Require<NavAgent>();
        defaultNavMeshAgentTypeID = m_NavMeshAgent.AgentType;
        originalMovementSpeed = m_NavMeshAgent.Speed;
    }

    protected virtual void CallBeginToMove() => beginToMove?.Invoke(m_Destination);

    protected virtual void CallStopToMove() => stopToMove?.Invoke(Transform.Position);

    protected virtual void CallDestinationReached() => destinationNodeReached?.Invoke(m_CurrentNode!);

    protected bool IsStandingAt(Vector3 point) => Vector3.Distance(Transform.Position, point) < m_NavMeshAgent.StoppingDistance;

    /// <summary>Stops dead, and remembers for <see cref="CallToStartMoving"/> whether the unit was standing anyway.</summary>
    protected void Halt()
    {
        isNavStoppedWhenTargetDetected = m_NavMeshAgent is { Enabled: true, IsStopped: true };
        if (!m_NavMeshAgent.Enabled) return;

        m_NavMeshAgent.IsStopped = true;
        m_NavMeshAgent.Velocity = Vector3.Zero;
    }

    protected void DisableNavMeshAgent()
    {
        m_NavMeshAgent.IsStopped = true;
        m_NavMeshAgent.Enabled = false;
    }
}
