namespace TowerDefense.Nodes;

/// <summary>Draws a successor in proportion to the weights that they had when the selector woke.</summary>
public class RandomNodeSelector : NodeSelector
{
    int m_WeightSum;

    public override Node? GetNextNode() => linkedNodes?.WeightedSelection(m_WeightSum, static node => node.weight);

    public int TotalLinkedNodeWeights() => linkedNodes?.Sum(node => node.weight) ?? 0;

    protected override void OnWake() => m_WeightSum = TotalLinkedNodeWeights();
}
