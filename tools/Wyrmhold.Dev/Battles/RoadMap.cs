namespace Wyrmhold.Dev;

/// <summary>The roads of the running battle as a row of points, each with the share of the enemies that will pass it.</summary>
sealed class RoadMap
{
    /// <summary>Between two points, in world units.</summary>
    const float Spacing = 1;

    readonly List<Spot> spots = [];

    public RoadMap(LevelManager level)
    {
        var enemies = level.waveManager.waves.SelectMany(wave => wave.enemyData).ToList();
        foreach (var (index, gate) in level.startingNodes.Index())
        {
            var share = enemies.Count == 0 ? 1f / level.startingNodes.Length
                : (float)enemies.Count(enemy => enemy.spawn == index + 1) / enemies.Count;
            Walk(gate, share, 0);
        }

        var flyers = enemies.Count(enemy => UnitTables.EnemyTemplate(enemy.enemy) is { } template && Flies(template));
        FlyerShare = enemies.Count == 0 ? 0 : (float)flyers / enemies.Count;
    }

    /// <summary>From 0 to 1.</summary>
    public float FlyerShare { get; }

    public IReadOnlyList<Spot> Spots => spots;

    public static bool Flies(SceneObject enemy) => enemy.Layer == Layers.Named(Content.Battle.BattleLayers.FlyingEnemies);

    public Spot Nearest(Vector3 point) => spots.MinBy(spot => Vector3.DistanceSquared(spot.Place, point))!;

    /// <param name="travelled">The length of the road from the gate to this node.</param>
    /// <returns>The length of the road from this node on.</returns>
    float Walk(Node node, float share, float travelled)
    {
        var onward = node.Get<NodeSelector>()?.linkedNodes ?? [];
        var longest = 0f;
        foreach (var next in onward)
        {
            var (from, to) = (node.Transform.Position, next.Transform.Position);
            var length = Vector3.Distance(from, to);
            var beyond = Walk(next, share / onward.Count, travelled + length);
            for (var along = 0f; along < length; along += Spacing)
                spots.Add(new Spot(Vector3.Lerp(from, to, along / length), share / onward.Count, beyond + length - along, travelled + along));
            longest = MathF.Max(longest, beyond + length);
        }

        return longest;
    }

    /// <param name="ToGo">The distance to the home base.</param>
    /// <param name="FromGate">The distance from the gate, which tells how soon the enemies get there.</param>
    public sealed record Spot(Vector3 Place, float Traffic, float ToGo, float FromGate);
}
