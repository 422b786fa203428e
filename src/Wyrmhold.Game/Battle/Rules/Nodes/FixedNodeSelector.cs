namespace TowerDefense.Nodes;

/// <summary>Hands out the successors in turn, beginning with the second.</summary>
public class FixedNodeSelector : NodeSelector
{
    int m_NodeIndex;

    public override Node? GetNextNode() =>
        linkedNodes is not null && linkedNodes.Next(ref m_NodeIndex, wrap: true) ? linkedNodes[m_NodeIndex] : null;
}
