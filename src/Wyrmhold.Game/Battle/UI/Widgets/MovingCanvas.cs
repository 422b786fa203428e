namespace TowerDefense.UI;

/// <summary>A canvas that is sent to a point of the screen and stays in view there. It starts hidden.</summary>
public class MovingCanvas : Component
{
    public LayoutRect content;

    /// <summary>In screen units.</summary>
    public Vector2 offset;

    Canvas? m_Canvas;

    public bool canvasEnabled
    {
        get => Canvas.Enabled;
        set => Canvas.Enabled = value;
    }

    Canvas Canvas => m_Canvas ??= Object.Require<Canvas>();

    public void TryMove(Vector3 position)
    {
        var wanted = position.XY + offset;
        Transform.Position = new Vector3(
            KeepInView(wanted.X, content.Width, Screen.Width), KeepInView(wanted.Y, content.Height, Screen.Height), position.Z);
    }

    protected override void OnWake() => canvasEnabled = false;

    static float KeepInView(float start, float length, float screen) =>
        start + length > screen - length / 2 ? screen - length / 2 : MathF.Max(start, length / 2);
}
