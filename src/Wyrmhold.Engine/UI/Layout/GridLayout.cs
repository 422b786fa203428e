namespace Wyrmhold.Engine;

/// <summary>Puts its children in cells of one size, in reading order. A short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    [field: Authored]
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);

    [field: Authored]
    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>A fixed number of columns; with 0 here and in <see cref="Rows"/> there are as many as fit.</summary>
    [field: Authored]
    public int Columns { get; set => Set(ref field, value); }

    /// <summary>A fixed number of rows, for a grid that grows sideways.</summary>
    [field: Authored]
    public int Rows { get; set => Set(ref field, value); }

    protected override float Measure(List<LayoutRect> children, Axis axis)
    {
        int columns = ColumnsFor(children.Count);
        return Span(axis, axis == Axis.Horizontal ? Math.Min(columns, children.Count) : (children.Count + columns - 1) / columns);
    }

    protected override void Arrange(List<LayoutRect> children, Axis axis)
    {
        int columns = ColumnsFor(children.Count);
        float pitch = (CellSize + Spacing)[(int)axis];
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            bool across = axis == Axis.Horizontal;
            float used = across ? Span(axis, Math.Min(columns, children.Count - row * columns)) : Measure(children, axis);
            Place(children[i], axis, Lead(axis, Room(axis) - used) + pitch * (across ? column : row), CellSize[(int)axis]);
        }
    }

    float Span(Axis axis, int cells) => cells == 0 ? 0 : (CellSize * cells + Spacing * (cells - 1))[(int)axis];

    int ColumnsFor(int count)
    {
        const float RoundingSlack = 0.01f;
        if (Columns > 0)
            return Columns;

        return Math.Max(1, Rows > 0
            ? (count + Rows - 1) / Rows
            : (int)((Room(Axis.Horizontal) + Spacing.X + RoundingSlack) / (CellSize.X + Spacing.X)));
    }
}
