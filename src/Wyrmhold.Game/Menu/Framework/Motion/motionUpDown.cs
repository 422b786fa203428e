namespace Corvane.Wyrmhold.UI;

/// <summary>Bobs its object up and down.</summary>
public sealed class motionUpDown : Component
{
    const int FramesPerStep = 6;

    public float speed = 1;

    /// <summary>The most that it moves in one frame at a speed of 1, in world units.</summary>
    public float vertical;

    Vector2 initPos;
    int frameCount;

    public void ResetPos()
    {
        if (Transform is LayoutRect rect)
            rect.AnchoredPosition = initPos;
        else
            Transform.Position = initPos.WithZ(Transform.Position.Z);
    }

    protected override void OnStart() => initPos = Transform is LayoutRect rect ? rect.AnchoredPosition : Transform.Position.XY;

    protected override void OnFrame() =>
        Transform.Position += Vector3.Up * MathF.Round(MathF.Sin(++frameCount / FramesPerStep) * speed * vertical, 2);
}
