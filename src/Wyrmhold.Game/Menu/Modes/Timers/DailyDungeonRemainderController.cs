/*
 * Binds the shared countdown to the cached seconds until the next server day; at zero the base
 * calls OnZero, Announce and AskServer in that order, and the reply sets the seconds anew through
 * ServerClock.
 */
using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>Counts down to the server's midnight, when the dungeons may be played anew.</summary>
public sealed class DailyDungeonRemainderController : ServerCountdown<DailyDungeonRemainderController>
{
    protected override ref float SecondsLeft => ref Core.cache.diffToNextDateTime;

    protected override void Announce(float secondsLeft) => Core.events.OnCountDailyDungeon.Invoke(secondsLeft);

    protected override void AskServer(Action onAnswered) => new GetGameData(onAnswered, null).Request();

    protected override void OnZero()
    {
        Core.userPrefs.dailyDungeonData.ResetAllModeData();
        // GetGameData copies this stamp when constructed, so it must be set before the base calls
        // AskServer.
        Core.cache.lastLoginTS = Metronome.Now;
        Core.userPrefs.Save();
    }
}
