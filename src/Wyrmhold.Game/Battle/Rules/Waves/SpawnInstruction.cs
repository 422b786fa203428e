namespace TowerDefense.Level;

/// <summary>One enemy of a wave: who comes, when and where.</summary>
public sealed class SpawnInstruction
{
    public AgentConfiguration? agentConfiguration;

    /// <summary>Seconds: after the previous spawn in a plain wave, after the wave's start in a random one.</summary>
    public float delayToSpawn;

    /// <summary>Filled when the enemy spawns.</summary>
    public Node? startingNode;

    public string agentID = "";
    public int lv;
    public int startingNodeIndex;
}
