namespace TowerDefense.Nodes;

/// <summary>
/// A waypoint of the enemies' path. Its object carries a trigger; a unit that enters it is sent on to the next.
/// </summary>
public class Node : Component
{
    /// <summary>The ground over which units spread out; without it they all aim at the node itself.</summary>
    public MeshCreator.AreaMeshCreator? areaMesh;

    /// <summary>How likely a <see cref="RandomNodeSelector"/> is to choose this node over its siblings.</summary>
    public int weight = 1;

    /// <summary>None at the end of the path. Every call counts as a choice of the node's selector.</summary>
    public Node? GetNextNode() => Get<NodeSelector>()?.GetNextNode();

    public Vector3 GetRandomPointInNodeArea() => areaMesh.Exists() ? areaMesh.GetRandomPointInside() : Transform.Position;

    protected override void OnTriggerEnter(Collider other) => other.Get<Agent>()?.GetNextNode(this);
}
