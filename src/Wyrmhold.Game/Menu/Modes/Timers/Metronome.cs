namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Paces a routine by real time. Each beat is timed from the one before, so that frames ending late add up to no drift.
/// </summary>
sealed class Metronome(float seconds)
{
    double due = Time.RealTime;

    /// <summary>The wall clock in unix seconds, by which time away from the game is measured.</summary>
    public static long Now => Clock.Now.ToUnixTimestamp();

    public object NextBeat() => Wait.RealSeconds((float)((due += seconds) - Time.RealTime));
}
