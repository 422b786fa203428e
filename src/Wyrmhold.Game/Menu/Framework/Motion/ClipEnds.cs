namespace Corvane.Wyrmhold.UI;

/// <summary>Skips clips.</summary>
static class ClipEnds
{
    /// <summary>Poses the objects as a clip leaves them, without firing its events. No name means the default clip.</summary>
    public static void ShowLastFrame(this ClipPlayer player, string? name = null)
    {
        if (player[name ?? player.Clip?.Name ?? ""] is not { } state)
            return;

        player.Play(state.Name);
        state.NormalizedTime = 1;
        player.Sample();
    }
}
