namespace TowerDefense.Setup;

/// <summary>Steps that the player pages through. A chapter has at least one.</summary>
public sealed class GameplayTutorialStepsChapter
{
    public GameplayTutorialStep[] gameplayTutorialStep = [];
}
