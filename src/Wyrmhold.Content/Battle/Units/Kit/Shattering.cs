namespace Wyrmhold.Content.Battle;

/// <summary>Turns a thrown flask into a puddle where it reaches the ground.</summary>
public sealed class Shattering : Component
{
    public SceneObject whole;
    public SceneObject spilt;

    /// <summary>The trigger through which the puddle finds its victims.</summary>
    public Collider reach;

    protected override void OnEnable() => SetSpilt(false);

    protected override void OnFrame()
    {
        if (Transform.Position.Y >= 0) return;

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
