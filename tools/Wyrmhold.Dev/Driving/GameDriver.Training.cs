namespace Wyrmhold.Dev;

// A new player in the training battle, to which no screen leads.
public sealed partial class GameDriver
{
    /// <summary>Loads the training battle in place of the menus, and waits for its first panel.</summary>
    public TutorialController LoadTraining()
    {
        Until(() => ScreenName is not null, "the menus");
        Settle();
        Scenes.Load(SceneNames.Tutorial);
        Until(() => CanTap(NextStep), "the first panel");
        return Scenes.Find<TutorialController>()!;
    }

    /// <summary>Does what the panels, the arrow and the hand ask for, until the time has come to stop.</summary>
    /// <param name="look">Called with a name for the moment before each thing is done.</param>
    public void FollowTraining(Func<bool> isTimeToStop, Action<string>? look = null)
    {
        const float HalfADragSeconds = 0.7f;
        var tutorial = Scenes.Find<TutorialController>()!;
        for (var end = Time.RealTime + LessonSeconds; !isTimeToStop(); Step())
        {
            var panel = tutorial.currentStepObject?.Name;
            if (Time.RealTime > end) throw new DriverException($"The training is stuck at \"{panel}\". {Whereabouts}");

            if (CanTap(NextStep))
            {
                look?.Invoke($"{panel}");
                Tap(NextStep);
            }
            else if (tutorial.ShownDrag is var (from, to))
            {
                Wait(HalfADragSeconds);
                look?.Invoke($"{panel}-hand");
                Drag(from, to);
            }
            else if (CanTap(StartButton))
            {
                look?.Invoke($"{panel}-arrow");
                StartWaves();
            }
        }
    }
}
