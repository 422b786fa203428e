namespace Wyrmhold.Content.Battle;

/// <summary>Hands the scene's sell panel to the <see cref="GameUI"/>, which comes with the level's camera.</summary>
public sealed class SellPanelLink : Component
{
    protected override void OnStart() => GameUI.instance.towerUI = Get<TowerUI>();
}
