namespace Wyrmhold.Engine.Tests;

/// <summary>A canvas over the screen, and a finger to use it with.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected InterfaceTest()
    {
        Root = LayoutRect.Create("Canvas");
        Root.Size = Screen.Size;
        Root.Object.Add<Canvas>();
    }

    protected LayoutRect Root { get; }

    protected static void Tap(Vector2 point)
    {
        Controls.Press(point);
        Controls.Release(point);
        Step(2);
    }

    /// <summary>Drags from the middle of the screen and lets go, at speed or after resting.</summary>
    protected static void Drag(float x, float y, int frames = 10, bool fling = false)
    {
        Controls.Press(Middle);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Controls.Move(Middle + new Vector2(x, y) * i / frames);
            Step();
        }

        Step(fling ? 0 : 15);
        Controls.Release(Middle + new Vector2(x, y));
        Step();
    }

    protected LayoutRect Box(float width = 100, float height = 100, Transform? parent = null)
    {
        var box = LayoutRect.Create("Box", parent ?? Root);
        box.Size = new Vector2(width, height);
        return box;
    }

    /// <summary>A box that takes the pointer.</summary>
    protected SceneObject Solid(float width = 100, float height = 100, Transform? parent = null) =>
        Box(width, height, parent).Object.Add(new Picture { BlocksPointer = true }).Object;
}
