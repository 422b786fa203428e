namespace Corvane.Wyrmhold.UI;

/// <summary>Runs the unlock and cool-down timer of every chest that has one.</summary>
public sealed class ChestRemainderController : Singleton<ChestRemainderController>
{
    /// <summary>Real seconds between two ticks.</summary>
    public const float REMAINDER_TIME = 1;

    const int NoTimer = -1;

    readonly Dictionary<string, Routine> routines = [];

    /// <summary>When each timer was interrupted, until it has caught up.</summary>
    readonly Dictionary<string, long> focusTimes = [];

    static ChestData chestData => Core.userPrefs.chestData;

    /// <summary>Counts down from the remainder that the chest has now.</summary>
    public void StartCounting(string key)
    {
        StopCounting(key);
        routines[key] = StartRoutine(Count(key));
    }

    /// <summary>Tells whether the chest's timer was running. Its remainder stays as it is.</summary>
    public bool StopCounting(string key)
    {
        if (!routines.Remove(key, out var routine))
            return false;

        StopRoutine(routine);
        return true;
    }

    /// <summary>Ends the timer. A star chest loses the stars that were gathered during its cool-down.</summary>
    public void FinishCounting(string key)
    {
        var chest = chestData.FindChest(key);
        chest.remainderTime = NoTimer;
        if (ChestSetting.Current.FindChestConfig(key).type == CHEST_TYPE.STAR_CHEST)
            chest.count = 0;
    }

    public void OnOutOfBackground()
    {
        foreach (var key in chestData.FindChestRemainding().Keys.Where(StopCounting))
            focusTimes[key] = Metronome.Now;
    }

    public void OnRunBackground()
    {
        foreach (var key in chestData.FindChestRemainding().Keys)
            StartCounting(key);
    }

    protected override void OnStart()
    {
        var quitTime = Core.userPrefs.playerData.QuitTS;
        var elapsed = Metronome.SecondsSince(quitTime);
        foreach (var (key, chest) in chestData.FindChestRemainding().Where(chest => !routines.ContainsKey(chest.Key)))
        {
            Log.Info($"quitTime: {quitTime} {chest.remainderTime}");
            Log.Info($"targetTime: {quitTime + chest.remainderTime} now: {Metronome.Now}");
            Log.Info($"isFinish: {chest.remainderTime < elapsed}");
            Log.Info($"Diff: {elapsed}");
            if (chest.remainderTime < elapsed)
            {
                Finish(key);
                continue;
            }

            chest.remainderTime -= (int)elapsed;
            Log.Info($"{chest.remainderTime}");
            StartCounting(key);
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            OnRunBackground();
        else
            OnOutOfBackground();
    }

    IEnumerator Count(string key)
    {
        if (focusTimes.Remove(key, out var leftAt))
            Core.events.OnCountChest.Invoke(chestData.FindChest(key).remainderTime -= (int)Metronome.SecondsSince(leftAt), key);

        var metronome = new Metronome(REMAINDER_TIME);
        yield return metronome.NextBeat();
        while (--chestData.FindChest(key).remainderTime is > 0 and var left)
        {
            Core.events.OnCountChest.Invoke(left, key);
            yield return metronome.NextBeat();
        }

        routines.Remove(key);
        Finish(key);
    }

    void Finish(string key)
    {
        FinishCounting(key);
        Core.events.OnCountChest.Invoke(NoTimer, key);
    }
}
