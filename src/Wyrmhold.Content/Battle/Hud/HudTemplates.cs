/*
 * Registers the builders of the HUD's templates under the paths by which other code requires them.
 * Builder methods are passed rather than finished objects.
 */
namespace Wyrmhold.Content.Battle;

/// <summary>Registers what the HUD and the cards copy while a battle runs.</summary>
sealed class HudTemplates : IContentModule
{
    public void Register()
    {
        Resources.Register(CardBar.CardPath, CardBar.Card);
        Resources.Register(TowerPanels.SkillsPath, TowerPanels.Skills);
        Resources.Register(TowerPanels.HintPath, TowerPanels.Hint);
        Resources.Register(FieldMarks.RangePath, FieldMarks.Range);
        Resources.Register(FieldMarks.OrderPath, FieldMarks.Order);
        // The loop variable is new in each round, so each lambda keeps its own id.
        foreach (var id in Roster.CardIds)
            Resources.Register($"{FieldMarks.GhostFolder}/{id}", () => FieldMarks.Ghost(id));
        MenuTemplates.Add(nameof(GameCoreTemplates.levelupPopup), LevelUpPopup.Build);
    }
}
