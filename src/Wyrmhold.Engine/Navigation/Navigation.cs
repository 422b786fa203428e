namespace Wyrmhold.Engine;

/// <summary>
/// The walkable ground of the loaded scenes and the step that moves agents over it. Each agent type has one surface, which
/// is also the area of that type's name.
/// </summary>
public static class Navigation
{
    public const int DefaultAgentType = 0;
    public const int AllAreas = ~0;

    static readonly List<string> AgentTypes = ["Default"];
    static readonly List<NavSurface> Surfaces = [];
    static readonly List<NavAgent> Agents = [];
    static readonly Crowd Crowd = new();

    static Navigation() => World.OnReset(() =>
    {
        Surfaces.Clear();
        Agents.Clear();
    });

    internal static PathFinder PathFinder { get; } = new();

    /// <summary>Gives each name an id, on first use.</summary>
    public static int AgentTypeNamed(string name)
    {
        if (!AgentTypes.Contains(name)) AgentTypes.Add(name);
        return AgentTypes.IndexOf(name);
    }

    public static string NameOfAgentType(int agentType) => AgentTypes[agentType];

    /// <summary>The mask that admits one agent type's ground.</summary>
    public static int AreaOf(int agentType) => 1 << agentType;

    /// <summary>
    /// Finds the closest walkable point of the given areas that is at most <paramref name="maxDistance"/> away.
    /// </summary>
    public static bool Sample(Vector3 point, out Vector3 nearest, float maxDistance, int areas = AllAreas)
    {
        var found = false;
        nearest = point;
        foreach (var surface in Surfaces)
        {
            if ((areas & AreaOf(surface.AgentType)) == 0) continue;
            var candidate = surface.Mesh!.Nearest(point);
            var distance = Vector3.Distance(candidate, point);
            if (distance <= maxDistance) (nearest, maxDistance, found) = (candidate, distance, true);
        }
        return found;
    }

    /// <summary>The ground that agents of a type walk at present.</summary>
    public static NavMesh? MeshOf(int agentType)
    {
        for (var i = Surfaces.Count - 1; i >= 0; i--)
            if (Surfaces[i].AgentType == agentType) return Surfaces[i].Mesh;
        return null;
    }

    internal static void Add(NavSurface surface)
    {
        if (surface.Mesh is not null) Surfaces.Add(surface);
    }

    internal static void Remove(NavSurface surface) => Surfaces.Remove(surface);

    internal static void Enlist(NavAgent agent)
    {
        if (agent.IsListed) return;
        agent.IsListed = true;
        Agents.Add(agent);
    }

    internal static void Step(float seconds)
    {
        // Dropping the stopped, catching up and filing each walker by where it stands share one walk over the crowd,
        // which is out of the cache by now. Catching up tells nobody, so none can stop in between.
        var moves = seconds > 0;
        if (moves) Crowd.Begin(Agents.Count);
        var kept = 0;
        for (var i = 0; i < Agents.Count; i++)
        {
            Ahead(i);
            var agent = Agents[i];
            if (!(agent.IsListed = agent.IsRunning)) continue;
            Agents[kept++] = agent;
            if (!moves) continue;
            agent.CatchUp();
            Crowd.File(kept - 1, agent);
        }
        Agents.RemoveRange(kept, Agents.Count - kept);
        if (!moves || Agents.Count == 0) return;

        for (var i = 0; i < Agents.Count; i++)
        {
            Ahead(i);
            Agents[i].Advance(seconds, Agents[i].IsWalking ? Crowd.PushOn(i) : Vector2.Zero);
        }
    }

    /// <summary>Fetches the agents a few places on, and the transform of a nearer one, while this one walks.</summary>
    static void Ahead(int index)
    {
        if (index + Memory.Lead < Agents.Count) Memory.Prefetch(Agents[index + Memory.Lead]);
        if (index + Memory.Lead / 2 < Agents.Count) Memory.Prefetch(Agents[index + Memory.Lead / 2].Transform);
    }
}
