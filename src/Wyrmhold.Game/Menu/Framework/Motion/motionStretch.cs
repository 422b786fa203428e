namespace Corvane.Wyrmhold.UI;

/// <summary>Makes its object pulse around its own scale.</summary>
public sealed class motionStretch : Component
{
    /// <summary>Radians per second.</summary>
    public float speed = 1;

    public float magnitude = 1;

    protected override void OnFixedStep()
    {
        var change = magnitude * MathF.Sin(Time.Now * speed) / 360;
        Transform.LocalScale += new Vector3(change, change, 0);
    }
}
