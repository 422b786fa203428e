namespace TowerDefense.Setup;

/// <summary>The lesson of one stage. The battle's rules and its HUD decide when one chapter gives way to the next.</summary>
public sealed class GameplayTutorialConfiguration : Asset
{
    public GameplayTutorialStepsChapter[] gameplayTutorialStepsChapter = [];

    /// <summary>The first chapter waits for something to happen in the battle.</summary>
    public bool doNotShowStepAfterOpening;

    public bool hideAllTowerButtonsAtStart;

    public static string PathOf(string stage) => $"Data/Tutorials/tutorial-{stage}";

    public static GameplayTutorialConfiguration? Load(string stage) =>
        Resources.Load<GameplayTutorialConfiguration>(PathOf(stage));
}
