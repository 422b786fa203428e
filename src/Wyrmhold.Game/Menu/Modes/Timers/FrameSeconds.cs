namespace Corvane.Wyrmhold.UI;

/// <summary>Gathers real frame time, and hands it out once a whole second has come together.</summary>
struct FrameSeconds
{
    float gathered;

    /// <summary>Call it once a frame. The first frame after the game was away brings all of that time.</summary>
    public bool TryTake(out float seconds)
    {
        seconds = gathered += Time.UnscaledDelta;
        if (gathered < 1)
            return false;

        gathered = 0;
        return true;
    }
}
