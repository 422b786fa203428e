namespace Wyrmhold.Dev;

/// <summary>
/// A new player who knows nothing but what the screen shows: reads Quill, presses where the hand points, confirms what asks to
/// be confirmed, and otherwise heads for the next stage. It can take the intro up at any point.
/// </summary>
public sealed class Newcomer(GameDriver game)
{
    /// <summary>The whole intro takes about fifty, and several times that with mishaps.</summary>
    const int MaxMoves = 250;

    const float GlanceSeconds = 0.7f, PatienceSeconds = 30;

    /// <summary>What is pressed where no hand points, the most pressing first.</summary>
    static readonly string[] Obvious =
        ["cancelMask", "Next", "OK", "Home", "Question/Back", "ok", "finish", "finish1", "cancel", "play", "campaign", "back"];

    readonly HashSet<(TUTORIAL_STEP Step, string? Screen, string Name)> movesMet = [];

    /// <summary>How a lesson is brought to its end. Left out, it is skipped.</summary>
    public Action? Fight { get; init; }

    /// <summary>Called before each move with a name for it.</summary>
    public Action<string>? Look { get; init; }

    /// <summary>Done once in place of each different move, which the player then has to find the way back to.</summary>
    public Action? Mishap { get; init; }

    public static TUTORIAL_STEP Step => Core.userPrefs.tutorialData.tutorialStep;

    /// <summary>The control under the hand's fingertip, unless the hand is away.</summary>
    public static SceneObject? Pointed => Fingertip is { } place ? HitTest.PressTargetAt(place) : null;

    static Vector2? Fingertip => Scenes.Find<TutorialHand>()?.Transform.Position.XY;

    bool IsInLesson => game.IsBattleOpen && BattleContext.Tutorial is not null && !LevelManager.instance.isGameOver;

    public void Finish() => PlayUntil(() => Step == TUTORIAL_STEP.TUTORIAL_COMPLETE && game.ScreenName == "MAIN");

    public void PlayUntil(Func<bool> goal)
    {
        for (var moves = 0; !goal(); moves++)
        {
            if (moves == MaxMoves) throw new DriverException($"The intro goes round in circles at {Step}. {game.Whereabouts}");

            game.Until(() => goal() || NextMove() is not null, $"something to do at {Step}", PatienceSeconds);
            game.Settle();
            game.TryUntil(goal, GlanceSeconds);
            if (goal() || NextMove() is not var (name, make)) continue;

            Look?.Invoke(name);
            (Mishap is not null && movesMet.Add((Step, game.ScreenName, name)) ? Mishap : make)();
        }
    }

    void SkipBattle()
    {
        game.Tap("Skip");
        game.Tap("Yes");
    }

    (string Name, Action Make)? NextMove()
    {
        if (IsInLesson) return ("battle", Fight ?? SkipBattle);
        if (game.ScreenName == "NAME") return ("name", GiveName);
        if (Pointed is { } control && Fingertip is { } place) return (control.Name, () => game.Tap(place));
        return Obvious.FirstOrDefault(game.CanTap) is { } name ? (name, () => game.Tap(name)) : null;
    }

    void GiveName()
    {
        game.Tap("name");
        game.Type("Rowan");
        game.Tap("ok");
    }
}
