namespace Corvane.Wyrmhold.UI;

/// <summary>Switches the frame rate that the game asks for between its usual one and a thrifty one.</summary>
public sealed class FPSSetterHandler : Component
{
    const int UsualRate = 30;
    const int ThriftyRate = 24;

    public Text? setterDisplay;

    public void SetTargetFrameRate(int rate)
    {
        Time.TargetFrameRate = rate;
        setterDisplay?.Value = $"FPS is set to: {Time.TargetFrameRate}";
    }

    public void OnFPSSetterButtonIsClicked() => SetTargetFrameRate(Time.TargetFrameRate == UsualRate ? ThriftyRate : UsualRate);

    protected override void OnWake() => SetTargetFrameRate(UsualRate);
}
