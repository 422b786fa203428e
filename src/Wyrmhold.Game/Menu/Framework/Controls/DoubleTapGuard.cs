namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Lets only the first half of a double tap spend something. The busy overlay is not enough, because a reply can be in
/// before the second half.
/// </summary>
public sealed class DoubleTapGuard
{
    const float Seconds = 0.35f;

    float closedUntil;

    public bool TryPass()
    {
        if (Time.RealTime < closedUntil)
            return false;

        closedUntil = Time.RealTime + Seconds;
        return true;
    }
}
