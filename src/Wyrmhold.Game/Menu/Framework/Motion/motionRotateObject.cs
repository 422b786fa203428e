namespace Corvane.Wyrmhold.UI;

/// <summary>Turns its object about an axis of its own.</summary>
public sealed class motionRotateObject : Component
{
    /// <summary>Draws the start angle from <see cref="rangeStart"/> to <see cref="rangeEnd"/>.</summary>
    public bool randomStartAngle;

    public float rangeStart, rangeEnd, startAngle;

    /// <summary>Degrees per second.</summary>
    public float speed;

    public Vector3 direction = Vector3.UnitZ;

    protected override void OnStart()
    {
        if (randomStartAngle)
            startAngle = Rng.Range(rangeStart, rangeEnd);

        Turn(startAngle);
    }

    protected override void OnFrame() => Turn(speed * Time.Delta);

    void Turn(float degrees) =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.AngleAxis(degrees, direction));
}
