namespace Wyrmhold.Content.Battle;

/// <summary>Holds a piece of interface over a point of the battlefield, and within the screen.</summary>
public sealed class ScreenPin : Component
{
    /// <summary>The unit that it is part of. Without one it follows its parent, which is then on the screen already.</summary>
    public Transform? target;

    /// <summary>Above the target's feet, in world units.</summary>
    public float height;

    /// <summary>How far it keeps from the screen's edges; without this it may leave the screen.</summary>
    public Insets? margin;

    protected override void OnEnable() => Follow();

    protected override void OnAfterFrame() => Follow();

    void Follow()
    {
        if (Camera.Main is not { } view || Transform.Parent is not { } parent)
            return;
        var point = target is null ? parent.Position.XY : view.WorldToScreen(target.Position + Vector3.Up * height).XY;
        if (margin?.Shrink(Screen.Area) is { } room)
            point = Vector2.Clamp(point, room.Min, room.Max);
        (Transform.Rotation, Transform.Position) = (Quaternion.Identity, point.WithZ(0));
    }
}
