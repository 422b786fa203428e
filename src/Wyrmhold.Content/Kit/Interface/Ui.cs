namespace Wyrmhold.Content;

/// <summary>
/// The builders that screens are described with; import them with <c>using static</c>. Each makes one object and returns
/// its main component, <see cref="Placement"/> sizes and places it, and <see cref="Wiring"/> hands it to a field:
/// <code>
/// Window(Column(Heading("Reward"), Row(Icon(coin, 40), Label("120").As(out popup.amount))).Gap(16)).Sized(480, 320)
/// </code>
/// Things start centred in their parent, later children lie in front, and only surfaces and controls take the pointer.
/// </summary>
public static partial class Ui
{
    /// <summary>The step of the layout grid, and the default gap.</summary>
    public const float Unit = 8;

    /// <summary>An invisible rectangle, 100 a side.</summary>
    public static LayoutRect Node(string name, params IEnumerable<Component> children) => LayoutRect.Create(name).With(children);

    /// <summary>
    /// A rectangle that carries a component: <c>Node&lt;UICard&gt;("Card", card => [Label().As(out card.title)])</c>.
    /// </summary>
    public static T Node<T>(string name, Func<T, IEnumerable<Component>>? children = null)
        where T : Component, new()
    {
        var component = LayoutRect.Create(name).Object.Add<T>();
        return component.With(children?.Invoke(component) ?? []);
    }

    /// <summary>An invisible rectangle that covers its parent.</summary>
    public static LayoutRect Layer(string name, params IEnumerable<Component> children) => Node(name, children).Fill();

    /// <summary>A canvas that covers the screen; higher orders are in front.</summary>
    public static Canvas ScreenCanvas(string name, int order, params IEnumerable<Component> children) =>
        Layer(name, children).Object.Add(new Canvas { SortOrder = order });

    /// <summary>Children side by side. It hugs them until it is given a size; then labels that lack room shrink.</summary>
    public static RowLayout Row(params IEnumerable<Component> children) =>
        Hugging(new RowLayout { Spacing = Unit }, "Row", children);

    /// <summary>Children one below the other. It hugs them until it is given a size.</summary>
    public static ColumnLayout Column(params IEnumerable<Component> children) =>
        Hugging(new ColumnLayout { Spacing = Unit }, "Column", children);

    /// <summary>Cells of one size in reading order; 0 columns means as many as its width holds.</summary>
    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Component> children)
    {
        var grid = new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(Unit),
            Alignment = Align.TopLeft,
        };
        return Hugging(grid, "Grid", children).Fitting(width: columns > 0);
    }

    /// <summary>A fixed gap in a row or column.</summary>
    public static LayoutRect Space(float length) => Node("Space").Sized(length);

    /// <summary>Takes the spare room of a row or column, pushing its neighbours apart.</summary>
    public static LayoutRect Spring() => Space(0).Grow();

    /// <summary>A window on a <see cref="Column"/> or <see cref="Grid"/> that scrolls up and down.</summary>
    public static ScrollView ScrollDown(Component content) =>
        Scrolling(new ScrollView { Horizontal = false, Vertical = true }, content.Dock(Align.Top));

    /// <summary>A window on a <see cref="Row"/> or <see cref="Grid"/> that scrolls sideways.</summary>
    public static ScrollView ScrollAcross(Component content) => Scrolling(new ScrollView(), content.Dock(Align.Left));

    /// <summary>A window that shows one page at a time.</summary>
    public static PageScroll Pages(params IEnumerable<Component> pages) => Scrolling(new PageScroll(), Layer("Pages", pages));

    /// <summary>A window on equally wide items that go round without end.</summary>
    public static T Carousel<T>(params IEnumerable<Component> items)
        where T : EndlessScroll, new() => Scrolling(new T(), Layer("Items", items));

    static T Hugging<T>(T group, string name, IEnumerable<Component> children)
        where T : LayoutGroup => Node(name).Object.Add(group).Fitting(width: true, height: true).With(children);

    static T Scrolling<T>(T view, Component content)
        where T : ScrollView
    {
        view.Content = content.Box();
        return Catcher().Named("Scroll").Clipped().With(content).Object.Add(view);
    }
}
