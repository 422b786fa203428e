namespace TowerDefense.Agents.Data;

/// <summary>Names and describes a kind of enemy, and points to its template.</summary>
public sealed class AgentConfiguration : Asset
{
    public string agentName = "";
    public string agentDescription = "";

    public Agent? agentTemplate { get; private set; }

    public void SetTemplate(Agent template) => agentTemplate = template;
}
