namespace Wyrmhold.Content.Battle;

/// <summary>Turns a thrown flask into a puddle where it comes down.</summary>
public sealed class Shattering : Component
{
    /// <summary>Shots are aimed at this height; one that flew on to the ground would land behind its mark.</summary>
    const float ChestHeight = 0.9f;

    public SceneObject whole;
    public SceneObject spilt;

    /// <summary>The trigger through which the puddle finds its victims.</summary>
    public Collider reach;

    protected override void OnEnable() => SetSpilt(false);

    protected override void OnFrame()
    {
        if (Transform.Position.Y > ChestHeight || Object.Require<Body>().Velocity.Y >= 0) return;

        SetSpilt(true);
        Transform.Position = Transform.Position.WithY(0);
        Transform.Rotation = Quaternion.Identity;
    }

    void SetSpilt(bool isSpilt)
    {
        whole.SetActive(!isSpilt);
        spilt.SetActive(isSpilt);
        reach.Enabled = isSpilt;
        Object.Require<Body>().Enabled = !isSpilt;
    }
}
