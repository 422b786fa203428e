namespace TowerDefense.UI;

/// <summary>The lesson that teaches skills: its hands lead from a tower to a skill and on to the confirmation.</summary>
static class SkillLesson
{
    /// <summary>None in every other battle.</summary>
    public static GameplayTutorialController? Guide => BattleContext.IsLesson("1-1-2", out var tutorial) ? tutorial : null;

    /// <summary>The guide, while it still has something to teach.</summary>
    public static GameplayTutorialController? Teaching => Guide is { } guide && guide.GetCanGoToNextStepOfMain() ? guide : null;

    public static void PointAtTowers(GameplayTutorialController tutorial)
    {
        if (LevelManager.instance.levelState != LevelState.SpawningEnemies && tutorial.GetCanGoToNextStepOfMain())
            tutorial.GenerateHandsForTowers();
    }

    public static void LeavePanel(GameplayTutorialController tutorial)
    {
        tutorial.RemoveHandsForSkillBtns();
        tutorial.RemoveHandForSkillConfirm();
    }
}
