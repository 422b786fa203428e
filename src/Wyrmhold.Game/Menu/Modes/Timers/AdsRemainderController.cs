/*
 * Lowers AdsRemainderTime by one per tick and passes the new value to the listeners of OnCountAds.
 * OnStart takes off the time since QuitTS. Losing focus stops the routine and stamps focusTime,
 * from which the next count takes off the time away.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Counts down the wait between a watched video and the next offer.</summary>
public sealed class AdsRemainderController : Singleton<AdsRemainderController>
{
    /// <summary>Real seconds between two ticks.</summary>
    public const float REMAINDER_TIME = 1;

    /// <summary>
    /// Not null while a count is running, which keeps OnStart from starting a second one.
    /// </summary>
    Routine? routine;

    /// <summary>When the countdown was interrupted, or 0 when no time is owed.</summary>
    long focusTime;

    static PlayerData playerData => Core.userPrefs.playerData;

    /// <summary>Counts down from the wait that the player has now.</summary>
    public void StartCounting()
    {
        StopRoutine(routine);
        routine = StartRoutine(Count());
    }

    /// <summary>
    /// Despite its name this runs when focus is lost, and OnRunBackground when it returns.
    /// </summary>
    public void OnOutOfBackground()
    {
        if (routine == null || playerData.AdsRemainderTime <= 0)
            return;

        StopRoutine(routine);
        routine = null;
        focusTime = Metronome.Now;
    }

    public void OnRunBackground()
    {
        if (playerData.AdsRemainderTime > 0)
            StartCounting();
    }

    protected override void OnStart()
    {
        if (playerData.AdsRemainderTime <= 0 || routine != null)
            return;

        var elapsed = Metronome.SecondsSince(playerData.QuitTS);
        if (playerData.AdsRemainderTime < elapsed)
        {
            Report(0);
            return;
        }

        // With 100 seconds left and 30 since quitting, the count goes on from 70.
        playerData.AdsRemainderTime -= (int)elapsed;
        StartCounting();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            OnRunBackground();
        else
            OnOutOfBackground();
    }

    /// <summary>
    /// The value is stored before the listeners are called, so they find it in the player's data
    /// too.
    /// </summary>
    static void Report(int secondsLeft) => Core.events.OnCountAds.Invoke(playerData.AdsRemainderTime = secondsLeft);

    IEnumerator Count()
    {
        if (focusTime > 0)
            Report(playerData.AdsRemainderTime - (int)Metronome.SecondsSince(focusTime));

        // Cleared so that the same absence is not taken off twice.
        focusTime = 0;
        var metronome = new Metronome(REMAINDER_TIME);
        do
        {
            yield return metronome.NextBeat();
            Report(Math.Max(0, playerData.AdsRemainderTime - 1));
        }
        while (playerData.AdsRemainderTime > 0);
        routine = null;
    }
}
