using Corvane.Wyrmhold.API;
using static Corvane.Wyrmhold.Constants.EnergyConfig;

namespace Corvane.Wyrmhold.UI;

/// <summary>Counts down to the next point of energy, and notes when the player leaves so that every clock can catch up.</summary>
public sealed class EnergyController : Singleton<EnergyController>
{
    /// <summary>Real seconds between two ticks.</summary>
    public const float REMAINDER_TIME = 1;

    Routine? tick;

    /// <summary>When the ticking was interrupted, or 0 when no time is owed.</summary>
    long focusTime;

    (int Energy, int Orbs)? unreported;
    bool isReporting;

    static PlayerData Player => Core.userPrefs.playerData;

    /// <summary>Starts ticking, unless it already does.</summary>
    public void Start() => tick ??= StartRoutine(Tick());

    /// <summary>The points earned while the game was closed, uncapped. It moves the countdown on but adds no energy.</summary>
    public int RecoverEnergyAmount()
    {
        var elapsed = Metronome.SecondsSince(Player.QuitTS);
        if (elapsed < Player.RemainderEnergyTS)
        {
            Player.RemainderEnergyTS -= (int)elapsed;
            return 0;
        }

        Player.RemainderEnergyTS = ENERGY_RECOVERY;
        return (int)Math.Max(1, elapsed / ENERGY_RECOVERY);
    }

    public void RecoverEnergyFromServer() => Report(energy: 1, orbs: 0);

    /// <summary>
    /// Tells the server what has grown back. Reports are summed and sent one at a time, because each reply replaces the wallet
    /// and an earlier one that came in last would take points away again.
    /// </summary>
    public void Report(int energy, int orbs) => unreported = (energy + (unreported?.Energy ?? 0), orbs + (unreported?.Orbs ?? 0));

    public void OnOutOfBackground()
    {
        if (tick == null)
            return;

        StopRoutine(tick);
        tick = null;
        focusTime = Metronome.Now;
    }

    public void OnRunBackground() => Start();

    protected override void OnStart() => Start();

    protected override void OnAfterFrame()
    {
        if (isReporting || unreported is not var (energy, orbs))
            return;

        (isReporting, unreported) = (true, null);
        new GetCurrency(Done, Done, energy, orbs).Request();

        void Done() => isReporting = false;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            OnRunBackground();
            return;
        }

        Player.QuitTS = Metronome.Now;
        Core.events.OnUpdated.Invoke();
        OnOutOfBackground();
    }

    IEnumerator Tick()
    {
        CatchUp();
        var metronome = new Metronome(REMAINDER_TIME);
        while (true)
        {
            if (--Player.RemainderEnergyTS <= 0 && !Player.IsFullEnergy())
                Recover(overdue: 0);

            Core.events.OnCountEnergy.Invoke(Player.RemainderEnergyTS);
            yield return metronome.NextBeat();
        }
    }

    void CatchUp()
    {
        if (focusTime == 0)
            return;

        Player.RemainderEnergyTS -= (int)Metronome.SecondsSince(focusTime);
        focusTime = 0;
        while (Player.RemainderEnergyTS <= 0 && !Player.IsFullEnergy())
            Recover(overdue: -Player.RemainderEnergyTS);

        if (Player.RemainderEnergyTS > 0)
            return;

        Player.RemainderEnergyTS = ENERGY_RECOVERY;
        Core.events.OnPlayerUpdated.Invoke(Player, false);
    }

    void Recover(int overdue)
    {
        RecoverEnergyFromServer();
        Player.Energy++;
        Player.RemainderEnergyTS = ENERGY_RECOVERY - overdue;
        Core.events.OnPlayerUpdated.Invoke(Player, false);
    }
}
