/*
 * Builds the route graph that enemies walk. Build cuts each stretch of road into stations, makes
 * one node for each distinct place and records which nodes follow it. It then gives every node
 * with a successor a selector, and marks the entrances as starts and the road ends as home bases.
 * Nodes are looked up by exact position, so stretches that share an end point share its node, and
 * that is how forks and joins arise.
 */
using TowerDefense.MeshCreator;

namespace Wyrmhold.Content.Battle.Levels;

/// <summary>Turns roads into the chains of nodes that enemies follow, with a home base at each end.</summary>
public static class PathNodes
{
    /// <summary>Far enough that a unit which has just entered one trigger is not yet in the next.</summary>
    const float Spacing = 4.6f;

    /// <summary>
    /// Nodes 4.6 apart on a straight leave a gap of 2 between their triggers.
    /// </summary>
    const float TriggerRadius = 1.3f;

    /// <summary>Tall enough for flyers.</summary>
    const float TriggerHeight = 10;

    /// <summary>
    /// Smaller than TriggerRadius, so the whole area lies inside the node's trigger.
    /// </summary>
    const float AreaRadius = 0.95f;

    /// <summary>A boss's strike costs this many hearts, so it must be more than any level gives.</summary>
    const float BaseHealth = 100;

    public static SceneObject Build(RoadNetwork roads)
    {
        var root = new SceneObject("PathNodes");
        var nodes = new Dictionary<Vector2, Node>();
        // Holds the successors of each node. The last node of a road has no entry, so it gets no
        // selector.
        var links = new Dictionary<Node, List<Node>>();
        foreach (var stretch in roads.Stretches)
        {
            // The last node is found by the stretch's very end, which the next stretch shares.
            Node[] chain =
            [
                .. stretch.Stations(Spacing)[..^1].Select(station => NodeAt(stretch.At(station), stretch.HeadingAt(station))),
                NodeAt(stretch.End, stretch.HeadingAt(stretch.Length)),
            ];
            // Adds to the successors found so far rather than replacing them, since a fork's node
            // starts several stretches.
            foreach (var (node, next) in chain.Zip(chain.Skip(1))) links[node] = [.. links.GetValueOrDefault(node, []), next];
        }

        // Several successors mean a fork, where the way is picked at random; a single one is
        // simply followed.
        foreach (var (node, next) in links)
            node.Object.Add<NodeSelector>(next.Count > 1 ? new RandomNodeSelector() : new FixedNodeSelector()).linkedNodes = next;

        // Entrances and bases must lie exactly on a node made above, or the lookup throws.
        root.Add(new PathData
        {
            startingNodes = [.. roads.Entrances.Select(end => nodes[end.Position])],
            homeBases = [.. roads.Bases.Select(end => AddHomeBase(nodes[end.Position].Object))],
        });
        return root;

        // The first stretch to reach a place sets the node's heading; later ones reuse the node as
        // it is.
        Node NodeAt(Vector2 place, Vector2 heading) =>
            nodes.GetValueOrDefault(place) ?? (nodes[place] = BuildNode($"Node{nodes.Count}", root.Transform, place, heading));
    }

    static Node BuildNode(string name, Transform parent, Vector2 place, Vector2 heading)
    {
        var node = new SceneObject(name, parent);
        (node.Transform.Position, node.Transform.Forward) = (place.OnGround(), heading.OnGround());
        node.Add(new CapsuleCollider
        {
            IsTrigger = true,
            Radius = TriggerRadius,
            Height = TriggerHeight,
            Meets = BattleLayers.Enemies,
        });
        return node.Add(new Node { areaMesh = node.Add(new AreaMeshCreator { meshObject = Area() }) });
    }

    /// <summary>
    /// Corners come every 60 degrees: i = 1 gives about (0.48, 0.82). The triangulator returns
    /// indices into the outline, and each three of them make a triangle.
    /// </summary>
    static MeshObject Area()
    {
        const int sides = 6;
        var outline = Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides))
            .Select(turn => new Vector2(turn.Cos, turn.Sin) * AreaRadius).ToArray();
        return new MeshObject([.. new Triangulator(outline).Triangulate().Select(i => outline[i].OnGround()).Chunk(3)
            .Select(corners => new Triangle(corners[0], corners[1], corners[2]))]);
    }

    /// <summary>
    /// The node stays part of the path and becomes the base as well, so enemies reach it like any
    /// other node.
    /// </summary>
    static PlayerHomeBase AddHomeBase(SceneObject node)
    {
        node.Name = "HomeBase";
        var homeBase = node.Add(new CustomPlayerHomeBase
        {
            chargePfx = Alarm(node.Transform),
            attackPfx = Rubble(node.Transform),
        });
        // Both values are set, so the base starts at full health.
        homeBase.configuration.maxHealth = homeBase.configuration.startingHealth = BaseHealth;
        homeBase.configuration.alignment = Sides.Player;
        return homeBase;
    }

    /// <summary>
    /// Waits until it is played, then sends out a ring every 0.5 seconds. Each lives 0.6, so one is
    /// still fading as the next appears.
    /// </summary>
    static ParticleSystem Alarm(Transform homeBase)
    {
        var alarm = new SceneObject("Alarm", homeBase).Add(new ParticleSystem
        {
            PlaysOnEnable = false,
            Loops = true,
            Duration = 0.5f,
            Bursts = [new Burst(1)],
            Lifetime = 0.6f,
            Speed = 0,
            Size = 6,
            SizeOverLife = [0.3f, 1],
            Facing = ParticleFacing.Ground,
            Color = Color.Hex("#FF4030"),
            SharedMaterial = Material.Transparent(Color.White, StockTextures.Ring),
        });
        // Just above the ground, so that the flat ring does not flicker against it.
        alarm.Transform.LocalPosition = Vector3.Up * 0.1f;
        return alarm;
    }

    /// <summary>
    /// A single burst of 14 rocks for each play, as it does not loop.
    /// </summary>
    static ParticleSystem Rubble(Transform homeBase)
    {
        var rubble = new SceneObject("Rubble", homeBase).Add(new ParticleSystem
        {
            PlaysOnEnable = false,
            Bursts = [new Burst(14)],
            Shape = EmitterShape.Dome,
            Radius = 0.6f,
            Lifetime = (0.6f, 0.9f),
            Speed = (3, 6),
            Gravity = 14,
            Size = (0.6f, 1.3f),
            Spin = (-300, 300),
            Mesh = Solids.Rock(SceneryColors.Masonry, 0.2f, sides: 5).ToMesh("Rubble"),
        });
        rubble.Transform.LocalPosition = Vector3.Up * 1.4f;
        return rubble;
    }
}
