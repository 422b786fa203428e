namespace Corvane.Wyrmhold.UI;

/// <summary>The looks of a button that cannot be used yet.</summary>
static class ConfirmButton
{
    /// <summary>Greys the button out until there is something to confirm.</summary>
    public static void SetReady(this UIButton button, bool ready)
    {
        button.LookLocked(!ready);
        button.Enabled = ready;
    }

    /// <summary>Greys the button out or brings its colours back, leaving it pressable.</summary>
    public static void LookLocked(this UIButton button, bool locked)
    {
        var color = locked ? Shade.Locked : Color.White;
        button.GetInChildren<Text>()?.Color = color;
        button.GetInChildren<Picture>()?.Color = color;
    }
}
