namespace TowerDefense.UI;

/// <summary>
/// Shows the player's gems. It follows them through the battle, since energy for a retry can be bought with gems from
/// the pause menu and the end screen.
/// </summary>
public class CustomGemUI : Component
{
    public UIText display;

    protected override void OnStart()
    {
        Show(Core.userPrefs.playerData, false);
        Core.events.OnPlayerUpdated.AddListener(Show);
    }

    protected override void OnDestroy() => Core.events.OnPlayerUpdated.RemoveListener(Show);

    void Show(PlayerData player, bool isFirstLoad) => display.Value = $"{player.Gem}";
}
