// SHELL
namespace TowerDefense.Agents;

/// <summary>A unit that walks the navigation mesh.</summary>
public abstract class Agent : Component
{
    public abstract void GetNextNode(Node currentlyEnteredNode);
}
