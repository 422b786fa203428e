namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Paces a routine by real time. Each beat is timed from the one before, so that frames ending late add up to no drift.
/// </summary>
sealed class Metronome(float seconds)
{
    double due = Time.RealTime;

    /// <summary>The wall clock in unix seconds, by which time away from the game is measured.</summary>
    public static long Now => Clock.Now.ToUnixTimestamp();

    /// <summary>
    /// The seconds from a reading of <see cref="Now"/> until now: none when the clock has been put back since, so that no
    /// countdown grows longer than it was.
    /// </summary>
    public static long SecondsSince(long stamp) => Math.Max(0, Now - stamp);

    public object NextBeat()
    {
        // Missed beats are not made up for: they are time away, which the wall clock has accounted for.
        due = (Time.RealTime - due > seconds ? Time.RealTime : due) + seconds;
        return Wait.RealSeconds((float)(due - Time.RealTime));
    }
}
