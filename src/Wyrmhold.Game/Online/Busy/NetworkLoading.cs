namespace Corvane.Wyrmhold.Online;

/// <summary>The overlay with a turning dot that covers the screen during a server call.</summary>
public sealed class NetworkLoading : UIMono
{
    const float StepDegrees = -60;

    /// <summary>Real seconds, because a battle is paused while its result is sent.</summary>
    const float StepInterval = 0.07f;

    public LayoutRect loadingDotRt;

    public void UpdateLoading()
    {
        rectTransform.SizeDelta = Screen.Size;
        StartRoutine(UpdateDot());
    }

    IEnumerator UpdateDot()
    {
        for (var angle = StepDegrees; ; angle = (angle + StepDegrees) % 360)
        {
            yield return Wait.RealSeconds(StepInterval);
            loadingDotRt.LocalRotation = Quaternion.Euler(0, 0, angle);
        }
    }
}
