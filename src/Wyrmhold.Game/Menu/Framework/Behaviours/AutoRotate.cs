namespace Corvane.Wyrmhold.UI;

/// <summary>Turns its object slowly about the upright axis, as on a turntable.</summary>
public sealed class AutoRotate : Component
{
    const float DegreesPerSecond = 25;

    protected override void OnFrame() => Transform.LocalEulerAngles += Vector3.Up * DegreesPerSecond * Time.Delta;
}
