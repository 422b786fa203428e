namespace Corvane.Wyrmhold.UI;

/// <summary>Turns its object by a fixed amount in every frame.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees per frame.</summary>
    public Vector3 rotationSpeed;

    protected override void OnFrame() => Transform.LocalEulerAngles += rotationSpeed;
}
