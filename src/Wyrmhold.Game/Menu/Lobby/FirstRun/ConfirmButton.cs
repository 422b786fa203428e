namespace Corvane.Wyrmhold.UI;

/// <summary>The button with which a first-run screen is left.</summary>
static class ConfirmButton
{
    /// <summary>Greys the button out until there is something to confirm.</summary>
    public static void SetReady(this UIButton button, bool ready)
    {
        var color = ready ? Color.White : Shade.Locked;
        button.Enabled = ready;
        button.GetInChildren<Text>()?.Color = color;
        button.GetInChildren<Picture>()?.Color = color;
    }
}
