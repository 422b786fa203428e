namespace Corvane.Wyrmhold;

/// <summary>The remaining time on a chest tile.</summary>
public sealed class TimeItem : UIMono
{
    public UIText timeText;

    public void SetDetails(string text) => timeText.Value = text;
}
