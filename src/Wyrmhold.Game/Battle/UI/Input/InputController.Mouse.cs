/*
 * Follows the cursor and the tracked buttons once a frame, before the fingers are read. The cursor
 * is moved first, since each button copies its position and delta from it. A button's change
 * between up and down then leads to a press, a drag or hold, or a lift, and these raise the same
 * events as fingers do, so listeners must tell the two apart by the pointer's type.
 */
namespace TowerDefense.Input;

// The mouse as a mouse. Its button and wheel also arrive as fingers, and those are what the battle's own scheme answers.
public partial class InputController
{
    /// <summary>A button drags once the mouse has travelled further than this, in screen units.</summary>
    public float dragThresholdMouse;

    public float mouseWheelSensitivity = 1;
    public int trackMouseButtons = 2;

    /// <summary>
    /// One record per button, reused for each press, whereas a finger gets a new record when it
    /// comes down.
    /// </summary>
    MouseButtonInfo[] m_MouseInfo = [];

    public event Action<WheelInfo>? spunWheel;
    public event Action<PointerInfo>? mouseMoved;

    public PointerInfo basicMouseInfo { get; } = new MouseCursorInfo();

    public bool mouseMovedOnThisFrame => basicMouseInfo.delta != Vector2.Zero;

    public bool mouseButtonPressedThisFrame { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        // Starting from the real position keeps the first frame's delta from being a jump from
        // zero.
        basicMouseInfo.currentPosition = Controls.PointerPosition;
        m_MouseInfo = [.. Enumerable.Range(0, trackMouseButtons).Select(id => new MouseButtonInfo { mouseButtonId = id })];
    }

    void FollowMouse()
    {
        Move(basicMouseInfo, Controls.PointerPosition, Controls.PointerPosition - basicMouseInfo.currentPosition);
        if (mouseMovedOnThisFrame)
            mouseMoved?.Invoke(basicMouseInfo);

        mouseButtonPressedThisFrame = false;
        foreach (var button in m_MouseInfo)
            Follow(button);

        if (Controls.WheelTurn != 0)
            spunWheel?.Invoke(new WheelInfo(Controls.WheelTurn * mouseWheelSensitivity));
    }

    void Follow(MouseButtonInfo button)
    {
        Move(button, basicMouseInfo.currentPosition, basicMouseInfo.delta);
        var wasDown = button.isDown;
        button.isDown = Controls.IsMouseButtonDown(button.mouseButtonId);
        if (button.isDown && wasDown)
        {
            // The path's length counts, not the distance from the start. With a threshold of 5,
            // moves of 3 and 2 still hold, and a further 1 drags.
            button.totalMovement += button.delta.Length();
            if (button.totalMovement > dragThresholdMouse)
                Drag(button);
            else
                Hold(button);
        }
        else if (button.isDown)
        {
            Press(button);
        }
        else if (wasDown)
        {
            Lift(button);
        }
    }

    void Press(MouseButtonInfo button)
    {
        mouseButtonPressedThisFrame = true;
        (button.startPosition, button.startTime) = (button.currentPosition, Time.RealTime);
        // Asked once at the press, so a drag that later crosses the interface keeps its first
        // answer.
        button.startedOverUI = Controls.IsOverInterface(button.PointerId);
        (button.totalMovement, button.flickVelocity) = (0, Vector2.Zero);
        // Clears what the last press left behind; a stale isDrag would suppress both the tap and
        // startedDrag.
        button.isDrag = button.isHold = button.wasHold = false;
        pressed?.Invoke(button);
    }
}
