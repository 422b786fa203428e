namespace TowerDefense.Nodes;

/// <summary>Chooses where the path goes from the <see cref="Node"/> on the same object.</summary>
public abstract class NodeSelector : Component
{
    public List<Node>? linkedNodes;

    public abstract Node? GetNextNode();
}
