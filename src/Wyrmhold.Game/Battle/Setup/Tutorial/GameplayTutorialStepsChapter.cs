using System.Runtime.CompilerServices;

namespace TowerDefense.Setup;

/// <summary>Steps that the player pages through, written as a list. A chapter has at least one.</summary>
[CollectionBuilder(typeof(GameplayTutorialStepsChapter), nameof(Of))]
public sealed class GameplayTutorialStepsChapter
{
    public GameplayTutorialStep[] gameplayTutorialStep = [];

    public static GameplayTutorialStepsChapter Of(ReadOnlySpan<GameplayTutorialStep> steps) =>
        new() { gameplayTutorialStep = [.. steps] };

    public IEnumerator<GameplayTutorialStep> GetEnumerator() => gameplayTutorialStep.AsEnumerable().GetEnumerator();
}
