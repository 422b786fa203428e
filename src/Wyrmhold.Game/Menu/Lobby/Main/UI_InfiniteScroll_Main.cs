namespace Corvane.Wyrmhold.UI;

/// <summary>The main screen's banners, which move on by themselves whenever the player leaves them alone.</summary>
public sealed class UI_InfiniteScroll_Main : EndlessScroll
{
    const float Gap = 8;
    const float PauseSeconds = 3;
    const float AfterDragSeconds = 1;
    const float MoveSeconds = 2;
    const float ArrivalDistance = 0.2f;

    /// <summary>From one banner to the next.</summary>
    float eachWidth;

    bool canAutoScroll;
    bool initRoutine;
    Vector2 oldPos, newPos;

    /// <summary>The progress of the move, from 0 to 1.</summary>
    float fixedTime;

    Routine? routine;

    // By now the screen's set-up has made the banners.
    protected override void OnStart()
    {
        Spacing = Gap;
        Init();
        eachWidth = Items.Count == 0 ? 0 : Items[0].Width + Gap;
        Rested.AddListener(OnScrollStopped2);
        MoveBegan.AddListener(OnBeginScroll2);
    }

    // Hiding the menu for a battle ends the wait.
    protected override void OnEnable() => initRoutine = false;

    protected override void OnFixedStep()
    {
        if (canAutoScroll)
        {
            Move();
        }
        else if (!initRoutine)
        {
            routine = StartRoutine(AutoScroll(false));
            initRoutine = true;
        }
    }

    void Move()
    {
        fixedTime = MathF.Min(1, fixedTime + Time.FixedDelta / MoveSeconds);
        Position = Vector2.Lerp(oldPos, newPos, fixedTime);
        if (Vector2.Distance(Position, newPos) >= ArrivalDistance)
            return;

        Position = newPos;
        (canAutoScroll, initRoutine) = (false, true);
        routine = StartRoutine(AutoScroll(false));
    }

    IEnumerator AutoScroll(bool delay)
    {
        yield return Wait.Seconds(PauseSeconds + (delay ? AfterDragSeconds : 0));
        (fixedTime, oldPos, newPos) = (0, Position, Position - Vector2.UnitX * eachWidth);
        canAutoScroll = true;
    }

    void OnBeginScroll2(LayoutRect item)
    {
        StopAllRoutines();
        (canAutoScroll, routine, fixedTime) = (false, null, 0);
    }

    void OnScrollStopped2(LayoutRect item) => routine ??= StartRoutine(AutoScroll(true));
}
