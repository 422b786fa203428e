/*
 * Checks that agents find paths over a navigation mesh, follow them frame by frame, avoid one
 * another and report their state truthfully. The constructor lays out two surfaces that overlap in
 * space but serve different agent types: a narrow road and open ground with rocks. A test spawns
 * agents on one of them, gives a destination and runs the world for long enough at speed 3. Most
 * limits follow from that speed, the stopping distance of 0.5 and the road's half width of 1.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class NavAgentTests : EngineTest
{
    static readonly Vector3 Start = new(0, 0, 0), End = new(0, 0, 8);
    static readonly int Roaming = Navigation.AgentTypeNamed("Roaming");

    // A hairpin from Start to End, and an island beyond it.
    readonly NavMesh road = new NavMeshBuilder()
        .AddStrip([Start.XZ, new(10, 0), new(10, 8), End.XZ], 2).AddDisc(new(0, 14), 1).Build();

    // Open ground with a grid of rocks.
    readonly NavMesh field = Enumerable.Range(0, 16)
        .Aggregate(
            new NavMeshBuilder().AddPolygon(new(-12, -12), new(12, -12), new(12, 12), new(-12, 12)),
            (builder, i) => builder.CutDisc(new Vector2(i % 4, i / 4) * 5 - new Vector2(7.5f), 1.6f))
        .Build();

    /// <summary>
    /// The base constructor has already reset the world at this point, so the surfaces added here
    /// stay for the test.
    /// </summary>
    public NavAgentTests()
    {
        new SceneObject().Add(new NavSurface { Mesh = road });
        new SceneObject().Add(new NavSurface { Mesh = field, AgentType = Roaming });
    }

    static NavAgent Spawn(Vector3 position, int agentType = Navigation.DefaultAgentType)
    {
        var unit = new SceneObject();
        // The position is set before the agent is added, so the agent starts out from there.
        unit.Transform.Position = position;
        return unit.Add(new NavAgent { Speed = 3, Acceleration = 90, StoppingDistance = 0.5f, AgentType = agentType });
    }

    static float DistanceTo(NavAgent agent, Vector3 point) => Vector3.Distance(agent.Transform.Position, point);

    [Fact]
    public void An_agent_takes_the_short_way_round_a_bend_and_halts_inside_its_stopping_distance()
    {
        var agent = Spawn(Start);
        agent.SetDestination(End);
        // The middle of the road is 10 + 8 + 10 = 28 long. Cutting the inner corners at (9, 1) and
        // (9, 7) gives 9.06 + 6 + 9.06, or about 24.1.
        Assert.InRange(agent.RemainingDistance, 24.1f, 25);
        Assert.False(agent.IsPathPartial);

        for (var frame = 0; frame < 255; frame++)
        {
            // The destination changes height by 1 from frame to frame, so the agent is given a new
            // one all the time and must still make headway.
            agent.SetDestination(End + Vector3.Up * (frame % 2));
            Step();
            Assert.True(road.Contains(agent.Transform.Position));
        }

        // The agent must stop within its stopping distance of 0.5, but not run on to the very end.
        Assert.InRange(DistanceTo(agent, End), 0.3f, 0.499f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_jostling_crowd_all_gets_through_between_obstacles()
    {
        var agents = Enumerable.Range(0, 150).Select(_ => Spawn((Rng.InsideUnitCircle * 12).OnGround(), Roaming)).ToArray();
        foreach (var agent in agents)
        {
            // A random point may lie inside a rock, so the nearest one on the mesh is taken;
            // otherwise the agent could not get there.
            agent.SetDestination(field.Nearest((Rng.InsideUnitCircle * 12).OnGround()));
            // The path may be at most a quarter longer than the straight line, plus 2, which rules
            // out needless detours round the rocks.
            Assert.InRange(agent.RemainingDistance, 0, DistanceTo(agent, agent.Destination) * 1.25f + 2);
        }
        // Thirteen seconds at speed 3 cover 39 units. The longest path allowed above is about 24 ×
        // 1.25 + 2 = 32, which leaves some time for jostling.
        Run(13);

        Assert.All(agents, agent => Assert.InRange(DistanceTo(agent, agent.Destination), 0, 0.5f));
    }

    [Fact]
    public void Agents_keep_apart_and_go_round_one_that_stands_without_shoving_it()
    {
        var blocker = Spawn(new Vector3(4, 0, 0));
        // Both start on the very same point, where there is no direction between them to push
        // apart along.
        NavAgent[] twins = [Spawn(Start), Spawn(Start)];
        foreach (var twin in twins) twin.SetDestination(End);
        Run(3.5);

        Assert.InRange(DistanceTo(twins[0], twins[1].Transform.Position), 0.5f, 3);
        Assert.All(twins, twin => Assert.True(twin.Transform.Position.X > 7));
        // The comparison is exact, so even a slight push against the standing agent fails the
        // test.
        Assert.Equal(new Vector3(4, 0, 0), blocker.Transform.Position);
    }

    [Fact]
    public void A_path_to_an_island_is_partial_and_ends_at_the_nearest_shore()
    {
        var agent = Spawn(Start);
        agent.SetDestination(new Vector3(0, 0, 14));
        Run(10);

        Assert.True(agent.IsPathPartial);
        Assert.InRange(DistanceTo(agent, new Vector3(0, 0, 9)), 0, 0.6f);
        // The destination stays beyond the road although the path ends at the shore, so a line to
        // it from End meets the edge at z = 8 + 1 = 9.
        Assert.True(road.LineCast(End, agent.Destination, out var shore));
        Assert.Equal(9, shore.Z, 0.1f);
    }

    [Fact]
    public void What_is_left_of_the_path_and_whether_it_falls_short_follow_each_new_path()
    {
        var agent = Spawn(Start);
        agent.SetDestination(new Vector3(0, 0, 14));
        Assert.True(agent.IsPathPartial);
        agent.SetDestination(End);
        Assert.False(agent.IsPathPartial);

        // Round both bends and onto the last straight, where only the destination is left ahead.
        Run(7);
        // Seven seconds at speed 3 cover about 21 of the 24.1 units, which leaves roughly 3. The
        // last bend is passed after about 15.
        Assert.InRange(agent.RemainingDistance, 1, 6);
        Assert.Equal(DistanceTo(agent, End), agent.RemainingDistance, 0.001f);

        agent.ResetPath();
        Assert.False(agent.HasPath);
        Assert.False(agent.IsPathPartial);
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Theory]
    [InlineData("stopped"), InlineData("no speed"), InlineData("paused")]
    public void A_held_agent_keeps_its_place_and_its_path(string hold)
    {
        var agent = Spawn(Start);
        agent.SetDestination(End);
        // A few frames first, so that the agent is under way and has speed to lose when it is
        // held.
        Step(5);
        var place = agent.Transform.Position;
        (agent.IsStopped, agent.Speed, Time.Scale) = (hold == "stopped", hold == "no speed" ? 0 : 3, hold == "paused" ? 0 : 1);
        Run(1);
        Assert.Equal(place, agent.Transform.Position);

        (agent.IsStopped, agent.Speed, Time.Scale) = (false, 3, 1);
        Run(9);
        // No destination is given again after the hold, so arriving shows that the path was kept.
        Assert.InRange(DistanceTo(agent, End), 0, 0.5f);
    }

    [Fact]
    public void While_off_it_is_harmless_and_switching_on_or_moving_it_puts_it_on_the_mesh()
    {
        var agent = Spawn(Start);
        agent.SetDestination(new Vector3(0, 0, 14));
        agent.Enabled = false;
        agent.Transform.Position = new Vector3(5, 2, -3);
        Step();
        Assert.False(agent.IsOnMesh || agent.HasPath || agent.IsPathPartial || agent.SetDestination(End));

        agent.Enabled = true;
        // The nearest point of the road to (5, 2, -3) is on its edge at z = -1, and the height of
        // 2 is dropped.
        Assert.InRange(DistanceTo(agent, new Vector3(5, 0, -1)), 0, 0.01f);

        agent.SetDestination(End);
        agent.Transform.Position = new Vector3(3, 0, 8);
        // No frame runs between the move and this read, so the distance must already count from
        // the new place: 3 units straight to End.
        Assert.Equal(3, agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void An_agent_left_off_its_surface_by_a_change_of_type_walks_back_to_it()
    {
        var agent = Spawn(Start);
        agent.AgentType = Roaming;
        // Six units to the side is well off the road, but open ground for the other type.
        agent.SetDestination(new Vector3(0, 0, -6));
        Run(3);
        Assert.False(road.Contains(agent.Transform.Position));

        agent.AgentType = Navigation.DefaultAgentType;
        agent.SetDestination(End);
        for (var frame = 0; frame < 330; frame++)
        {
            var before = agent.Transform.Position;
            Step();
            // A frame at speed 3 covers 0.1, so a jump back onto the road would exceed this limit.
            Assert.InRange(DistanceTo(agent, before), 0, 0.101f);
        }
        Assert.InRange(DistanceTo(agent, End), 0, 0.5f);
    }

    [Fact]
    public void Sampling_admits_only_the_given_areas_within_the_distance()
    {
        // This point is on the open ground but 4 units from the road's edge at z = -1. So the road
        // alone has nothing within 0.1, and something within 5.
        var lawn = new Vector3(0, 0, -5);
        Assert.True(Navigation.Sample(lawn, out _, 0.1f));
        Assert.False(Navigation.Sample(lawn, out _, 0.1f, Navigation.AreaOf(Navigation.DefaultAgentType)));
        Assert.True(Navigation.Sample(lawn, out var kerb, 5, Navigation.AreaOf(Navigation.DefaultAgentType)));
        Assert.Equal(-1, kerb.Z, 0.1f);
    }
}
