namespace TowerDefense.UI;

/// <summary>Shows the gems that the player brought into the battle.</summary>
public class CustomGemUI : Component
{
    public UIText display;

    protected override void OnStart() => display.Value = $"{Core.userPrefs.playerData.Gem}";
}
