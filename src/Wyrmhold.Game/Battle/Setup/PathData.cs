namespace TowerDefense.Level;

/// <summary>The two ends of a level's paths, on the root of its path nodes.</summary>
public class PathData : Component
{
    /// <summary>Where enemies come in. The waves number them from 1, in this order.</summary>
    public List<Node> startingNodes = [];

    public List<PlayerHomeBase> homeBases = [];
}
