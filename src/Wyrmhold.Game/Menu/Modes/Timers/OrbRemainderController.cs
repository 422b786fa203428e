using static Corvane.Wyrmhold.Constants.OrbConfig;

namespace Corvane.Wyrmhold.UI;

/// <summary>Counts down to the next orb, which pays for a run of the endless mode.</summary>
public sealed class OrbRemainderController : Singleton<OrbRemainderController>
{
    FrameSeconds frames;
    bool isCounting;

    /// <summary>The countdown has stopped at zero.</summary>
    bool isReach;

    static PlayerData playerData => Core.userPrefs.playerData;

    public void StartCounting()
    {
        if (!isCounting)
            (isCounting, isReach, frames) = (true, false, default);
    }

    public void Reach()
    {
        if (!playerData.IsFullOrb())
        {
            // A long time minimised arrives in one frame, and may be worth more than one orb.
            Recover(overdue: (long)Math.Max(0, -playerData.orbRemainderTime));
            StartCounting();
        }

        Core.events.OnCountOrb.Invoke(0);
    }

    protected override void OnStart()
    {
        var elapsed = Metronome.SecondsSince(playerData.QuitTS);
        if (playerData.orbRemainderTime > elapsed)
            playerData.orbRemainderTime -= elapsed;
        else
            Recover(overdue: elapsed - (long)playerData.orbRemainderTime);

        if (!playerData.IsFullOrb())
            StartCounting();

        Core.events.OnOrcInitFinished.Invoke();
    }

    protected override void OnFrame()
    {
        if (!isCounting)
            return;

        if (playerData.orbRemainderTime <= 0)
        {
            (isCounting, isReach) = (false, true);
            Reach();
        }
        else if (frames.TryTake(out var seconds))
        {
            Core.events.OnCountOrb.Invoke(playerData.orbRemainderTime -= seconds);
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && isReach)
            Reach();
    }

    /// <summary>Adds the orb that has come due, and one more for every further hour, as far as there is room.</summary>
    static void Recover(long overdue)
    {
        var gained = (int)Math.Clamp(MAX_ORB - playerData.orbCount, 0, 1 + overdue / ORB_RECOVER);
        playerData.orbCount += gained;
        EnergyController.GetInstance().Report(energy: 0, orbs: gained);
        playerData.orbRemainderTime = ORB_RECOVER - overdue % ORB_RECOVER;
    }
}
