namespace Corvane.Wyrmhold.UI;

/// <summary>The two looks of a tab of the team screen. The chosen one lies over the other.</summary>
public sealed class SelectTeamTab
{
    public SceneObject off, on;
}
