namespace Wyrmhold.Dev;

// A new player who does what the battle tutorial shows, and in between what it has taught.
public sealed partial class GameDriver
{
    const string NextStep = "Dialogue/Go on";
    const float LessonSeconds = 400;

    /// <summary>No step asks for more gestures than this, so one that is still there does not answer to them.</summary>
    const int MaxAttempts = 6;

    /// <summary>Plays the lesson that is running, or about to, until it is won.</summary>
    /// <param name="look">Called with a name for the moment before each thing that the lesson asks for is done.</param>
    public void FollowLesson(Action<string>? look = null)
    {
        Until(() => IsBattleOpen && BattleContext.Tutorial is not null, "a lesson");
        var (tutorial, level) = (BattleContext.Tutorial!, LevelManager.instance);
        var (attempts, attempted) = (0, default(GameplayTutorialStep));
        for (var end = Time.RealTime + LessonSeconds; !level.isGameOver; Wait(0.2f))
        {
            if (Time.RealTime > end || attempts > MaxAttempts)
                throw new DriverException($"The lesson is stuck at {tutorial.currentGameplayTutorialStep?.text}. {Whereabouts}");

            if (tutorial.currentGameplayTutorialStep is not { } step)
            {
                PlayUnprompted(level);
                continue;
            }

            Obey(tutorial, step, moment =>
            {
                (attempts, attempted) = (step == attempted ? attempts + 1 : 1, step);
                look?.Invoke($"{step.text}{moment}");
            });
        }

        if (level.levelState != LevelState.Win) throw new DriverException("The lesson was lost.");
    }

    void Obey(GameplayTutorialController tutorial, GameplayTutorialStep step, Action<string> look)
    {
        AwaitCamera();
        if (tutorial.currentGameplayTutorialStep != step) return;

        if (tutorial.handTargetTransform?.Get<TowerSpawnButton>() is { } card)
        {
            if (PlaceOfCard(card.tower.towerID) is not { } from || tutorial.Get<HandAimer>()?.Target is not { } target) return;
            look("");
            var aim = target.Position;
            DragCard(from, () => aim, beforeLifting: () => look("-dragging"));
        }
        else if (tutorial.MarkedTargets.FirstOrDefault() is { } marked)
        {
            look("");
            if (marked is LayoutRect control) Tap(control.TransformPoint(control.Rect.Center.WithZ(0)).XY);
            else TapField(marked.Position);
        }
        else if (step is { showArrow: true, arrowUsesStartButtonTransform: true })
        {
            look("");
            StartWaves();
        }
        else if (CanTap(NextStep))
        {
            look("");
            Tap(NextStep);
        }
    }

    /// <summary>Builds the dearest tower that can be paid for, and starts the waves when none can.</summary>
    void PlayUnprompted(LevelManager level)
    {
        var tower = level.towerLibrary.configurations.Where(card => card.StandsOnPad && PlaceOfCard(card.towerID) is not null)
            .MaxBy(card => card.purchaseCost);
        var pad = GameplayTutorialController.FreePads().MinBy(pad => pad.Transform.Position.Length());
        if (tower is not null && pad is not null) PlayCard(tower.towerID, pad.Transform);
        else if (CanTap(StartButton)) StartWaves();
    }
}
