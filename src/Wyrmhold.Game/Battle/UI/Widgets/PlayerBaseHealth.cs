/*
 * Keeps the text equal to the summed health of the home bases: the level's updateHealthDisplay and
 * each base's damaged event both lead to UpdateDisplay, which reads the total afresh.
 */
namespace TowerDefense.UI;

/// <summary>Shows the hearts that are left. Its child "icon" gets the heart.</summary>
public class PlayerBaseHealth : Component
{
    public UIText display;
    public Picture? iconImage;

    protected override void OnStart()
    {
        // Without a level there is nothing to follow, so neither icon nor text is filled.
        if (!LevelManager.instanceExists)
            return;
        iconImage = HudPictures.FillIcon(this, "icon-hp");
        LevelManager.instance.updateHealthDisplay += UpdateDisplay;
        foreach (var homeBase in LevelManager.instance.playerHomeBases)
            homeBase.configuration.damaged += OnBaseDamaged;
        UpdateDisplay();
    }

    protected virtual void OnBaseDamaged(HealthChangeInfo info) => UpdateDisplay();

    void UpdateDisplay()
    {
        if (LevelManager.instanceExists)
            display.Value = $"{LevelManager.instance.GetAllHomeBasesHealth()}";
    }
}
