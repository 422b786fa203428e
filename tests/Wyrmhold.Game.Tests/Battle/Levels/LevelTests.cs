/*
 * Checks the battle levels against the tables that use them and by playing on them. One test
 * compares the spawn numbers in the wave tables with the entrances of each level's roads; another
 * runs once for each layout key, copies the level's objects and paths into the world and puts them
 * through four checks. Those checks need the copies in place, since they search the scene, the
 * navigation meshes and the triggers. The last one sends a crowd of Walkers through the nodes
 * while game time runs.
 */
using System.Text.RegularExpressions;
using Wyrmhold.Content;
using Wyrmhold.Content.Battle;
using Wyrmhold.Content.Battle.Levels;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class LevelTests : IDisposable
{
    /// <summary>
    /// This level is treated apart: it may have a single pad, and its slot must lie at a fixed
    /// spot.
    /// </summary>
    const string FirstBattle = "0-0-0";

    readonly GameDriver game = GameDriver.Empty();

    public static TheoryData<string> Keys => [.. LevelLayout.Keys];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_battle_has_a_level_with_the_entrances_that_its_waves_use()
    {
        // A stage's name is its level key. A dungeon's key is made from the part after the first
        // underscore, so "a_b1" becomes "DD-B1", and names without an underscore are passed over.
        var stages = Package.NamesIn("tables/maps").Select(stage => (Key: stage, File: $"maps/{stage}"));
        var dungeons = Package.NamesIn("tables/dungeons").Where(name => name.Contains('_'))
            .Select(name => (Key: $"DD-{name.Split('_')[1].ToUpperInvariant()}", File: $"dungeons/{name}"));

        Assert.Contains("EL-1", Core.coreTemplates.levelTemplates.Keys);
        Assert.All(stages.Concat(dungeons), battle =>
        {
            // Spawns are numbered from 1, so the highest number used must equal the number of
            // entrances: a table that goes up to 3 needs three. A spare entrance fails the test as
            // surely as a missing one.
            var used = Regex.Matches(Package.ReadText($"tables/{battle.File}.json"), "\"spawn\": *(\\d+)")
                .Max(spawn => spawn.Groups[1].Value.AsInt());
            Assert.Equal(used, new RoadNetwork(LevelLayout.Read(battle.Key).Roads).Entrances.Length);
        });
    }

    [Theory, MemberData(nameof(Keys))]
    public void A_level_is_sound(string key)
    {
        var level = Core.coreTemplates.levelTemplates[key];
        foreach (var template in level.objects) Template.Copy(template);
        var paths = Template.Copy(level.pathNodes).Get<PathData>()!;

        // The crowd comes last because it alone lets game time pass; the other three look at the
        // level as it was laid out.
        PadsStandClear(key);
        NodesLieOnTheRoadAndApart(paths);
        TheHeroReachesEveryNode(level.heroSpawnPointTransform.Position, paths);
        CrowdsReachEveryBaseByTriggersAlone(paths);
    }

    [Fact]
    public void The_first_battle_has_its_slot_where_the_hand_points()
    {
        foreach (var template in Core.coreTemplates.levelTemplates[FirstBattle].objects) Template.Copy(template);
        // The ray starts 30 above and 25 behind the point on the floor and runs by the opposite
        // vector, so it meets the floor exactly at (-9.03, 0, 10.85).
        var ray = new Ray(new Vector3(-9.03f, 0, 10.85f) + new Vector3(0, 30, -25), new Vector3(0, -30, 25));

        Assert.NotNull(Under(BattleLayers.Pads).Get<SingleTowerPlacementArea>());
        Assert.NotNull(Under(BattleLayers.OpenGround).Get<AnywhereTowerPlacementArea>());
        Assert.NotNull(Under(BattleLayers.Ground));

        // Each layer gets its own cast, so a collider on one cannot hide another. A miss throws
        // with the layer's name, which tells which of the three was not there.
        Collider Under(string layer) => Physics.RayCast(ray, out var hit, LayerMask.Of(layer)) ? hit.Collider : throw new(layer);
    }

    static void PadsStandClear(string key)
    {
        var site = new Site(LevelLayout.Read(key));
        Assert.InRange(Scenes.FindAll<SingleTowerPlacementArea>().Count, key == FirstBattle ? 1 : 8, 14);
        // The lower limit keeps a pad's whole disc off the road, as half the road's width and the
        // pad's radius are added up. The upper limit of 4 keeps it near the road.
        Assert.All(
            site.Layout.Pads, pad => Assert.InRange(site.Roads.DistanceTo(pad), RoadNetwork.Width / 2 + TowerPads.Radius, 4));
        Assert.All(site.Works, plot =>
        {
            Assert.True(site.ToWater(plot.Centre) > plot.Radius, "It stands in the water.");
            // Each pair is looked at from both sides, because the limit depends on the radius of
            // the plot being tested.
            Assert.DoesNotContain(site.Works, other => other != plot && other.DistanceTo(plot.Centre) < plot.Radius + 0.3f);
        });
    }

    static void NodesLieOnTheRoadAndApart(PathData paths)
    {
        const float gapBetweenTriggers = 0.5f;
        var road = Navigation.MeshOf(Navigation.DefaultAgentType)!;
        Assert.All(paths.GetAllInChildren<Node>(), node =>
        {
            // The triangles are in the node's own space, so their corners are turned into world
            // points before they are compared with the walkable mesh.
            var corners = node.areaMesh!.meshObject.triangles.SelectMany(
                triangle => new[] { triangle.v0, triangle.v1, triangle.v2 });
            Assert.All(corners.Select(node.Transform.TransformPoint),
                corner => Assert.InRange(Vector3.Distance(road.Nearest(corner), corner), 0, 0.15f));
            // A node is either a base or has a selector that leads on, never both and never
            // neither.
            Assert.Equal(node.Get<PlayerHomeBase>() is not null, node.Get<NodeSelector>() is null);
            // Two trigger radii and a gap of 0.5 keep a unit from standing in two linked nodes at
            // once, and 7 is the longest step allowed. A base has no selector, so the empty list
            // skips it.
            foreach (var next in node.Get<NodeSelector>()?.linkedNodes ?? [])
                Assert.InRange(Vector3.Distance(node.Transform.Position, next.Transform.Position),
                    2 * node.Get<CapsuleCollider>()!.Radius + gapBetweenTriggers, 7);
        });
    }

    static void TheHeroReachesEveryNode(Vector3 start, PathData paths)
    {
        var hero = new SceneObject("Hero");
        hero.Transform.Position = start;
        var agent = hero.Add(new NavAgent { AgentType = WalkableGround.HeroType });
        // The start must already lie on ground the hero can walk, so adding the agent may not
        // shift it.
        Assert.Equal(start, hero.Transform.Position);
        // A partial path also counts as a failure, since it would stop short of the node.
        Assert.All(paths.GetAllInChildren<Node>(),
            node => Assert.True(agent.SetDestination(node.Transform.Position) && !agent.IsPathPartial));
        // The hero is removed at once, so that it does not stand among the walkers of the next
        // check.
        hero.DestroyNow();
    }

    void CrowdsReachEveryBaseByTriggersAlone(PathData paths)
    {
        // Fifteen walkers leave from each start, enough for the draws at forks to spread them over
        // the branches.
        var walkers = paths.startingNodes.SelectMany(start => Enumerable.Range(0, 15).Select(_ => Walker.Spawn(start))).ToArray();
        game.Wait(10);
        // Nobody may arrive within 10 seconds, so a level whose way is too short fails here.
        Assert.DoesNotContain(walkers, walker => walker.reached is not null);

        game.Until(() => walkers.All(walker => walker.reached is not null), "everyone at a base", seconds: 25);
        // The sets must match, so each base has to be reached by at least one walker.
        Assert.Equal(paths.homeBases.ToHashSet(), [.. walkers.Select(walker => walker.reached!)]);
    }

    /// <summary>Follows the nodes as an enemy does, but has no second way on when a trigger fails it.</summary>
    sealed class Walker : Component
    {
        /// <summary>
        /// The one node whose trigger counts next; it becomes null when there is no way on.
        /// </summary>
        public Node? heading;
        /// <summary>
        /// Stays null when a walker ends at a node that is no base, and the wait for everyone then
        /// fails.
        /// </summary>
        public PlayerHomeBase? reached;

        public static Walker Spawn(Node start)
        {
            var unit = new SceneObject("Walker") { Layer = Layers.Named(BattleLayers.GroundEnemies) };
            // It appears inside the start node's area with that node as its heading, so the first
            // trigger it meets is the start's own, and that sends it on.
            unit.Transform.Position = start.GetRandomPointInNodeArea();
            unit.Add(new CapsuleCollider { Radius = 0.4f, Center = Vector3.Up });
            unit.Add(new NavAgent { Speed = 3, Acceleration = 90, StoppingDistance = 0.3f });
            return unit.Add(new Walker { heading = start });
        }

        protected override void OnTriggerEnter(Collider other)
        {
            // Areas it merely crosses are ignored, so a node that is passed out of turn does not
            // change the route.
            if (other.Get<Node>() != heading) return;
            (heading, reached) = (heading!.GetNextNode(), other.Get<PlayerHomeBase>());
            // A walker that has arrived is switched off, which keeps it out of the way of those
            // behind.
            if (heading is null) Object.SetActive(false);
            else Get<NavAgent>()!.SetDestination(heading.GetRandomPointInNodeArea());
        }
    }
}
