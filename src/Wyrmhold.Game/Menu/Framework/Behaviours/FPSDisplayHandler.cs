/*
 * Shows the reciprocal of the last frame's unscaled duration, so 0.04 seconds reads 25.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Shows the frame rate.</summary>
public sealed class FPSDisplayHandler : Component
{
    public Text? fpsDisplay;

    protected override void OnAfterFrame() => fpsDisplay?.Value = "FPS: " + MathF.Round(1 / Time.UnscaledDelta, 2).AsString();
}
