namespace Wyrmhold.Engine;

/// <summary>The state that debug drawing code works under: its colours, and the layout groups that are open.</summary>
public static class Gui
{
    static readonly Stack<GuiGroup> Open = [];

    static Gui() => World.OnReset(() =>
    {
        Color = BackgroundColor = ContentColor = GizmoColor = Color.White;
        Enabled = true;
        Open.Clear();
    });

    public static Color Color { get; set; } = Color.White;

    public static Color BackgroundColor { get; set; } = Color.White;

    public static Color ContentColor { get; set; } = Color.White;

    /// <summary>For lines drawn into the 3D scene.</summary>
    public static Color GizmoColor { get; set; } = Color.White;

    /// <summary>Whether controls take input.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The innermost first.</summary>
    public static IReadOnlyCollection<GuiGroup> Groups => Open;

    public static void Begin(GuiGroup group) => Open.Push(group);

    /// <summary>Opens a scroll view and returns its position, which cannot lie before the start of its content.</summary>
    public static Vector2 BeginScrollView(GuiGroup.ScrollView view)
    {
        view = view with { Position = Vector2.Max(view.Position, Vector2.Zero) };
        Begin(view);
        return view.Position;
    }

    /// <exception cref="InvalidOperationException">The innermost group is not a <typeparamref name="T"/>.</exception>
    public static void End<T>() where T : GuiGroup
    {
        if (!Open.TryPeek(out var innermost) || innermost is not T)
            throw new InvalidOperationException($"No {typeof(T).Name} group is open here.");
        Open.Pop();
    }
}
