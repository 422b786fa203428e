/*
 * Builds small trees of boxes and compares the resulting sizes and positions with exact sums.
 * Groups are measured after a step or an explicit rebuild, whereas anchored bounds are read
 * straight after a change. Bounds are in screen units with y pointing up.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void Anchors_and_offsets_survive_copying_reparenting_and_resizing()
    {
        var template = Template.Build(() =>
        {
            var bar = LayoutRect.Create("Bar");
            bar.Pivot = Vector2.Zero;
            bar.SetAnchors(Vector2.UnitY, Vector2.One);
            bar.SetOffsets(new Vector2(10, -50), new Vector2(-30, -10));
            LayoutRect.Create("End", bar).SetAnchors(Vector2.One, Vector2.One);
            return bar;
        });
        var panel = Box(400, 200);
        var copy = Template.Copy(template, panel);
        // The panel reaches 200 either side of the middle and 100 above it. Stretched along its
        // top edge, the bar runs from -200 + 10 to 200 - 30, which is 360 wide, and from 100 - 50
        // up to 100 - 10.
        Assert.Equal(new Rect(Middle.X - 190, Middle.Y + 50, 360, 40), copy.ScreenBounds);

        panel.Width = 600;
        copy.OffsetMin = new Vector2(0, -50);
        Assert.Equal(new Rect(Middle.X - 300, Middle.Y + 50, 570, 40), copy.ScreenBounds);
        Assert.Equal(copy.WorldCorners()[2], copy.Child(0).Position);

        copy.SetParent(Root, keepWorldPose: false);
        Assert.Equal(new Rect(0, Screen.Height - 50, Screen.Width - 30, 40), copy.ScreenBounds);
    }

    [Fact]
    public void Nested_groups_follow_their_content_by_the_end_of_the_frame()
    {
        var column = Fitted(new ColumnLayout { Padding = 10, Spacing = 4, Alignment = Align.TopLeft }, Root);
        var row = Fitted(new RowLayout { Spacing = 5 }, column);
        var (first, second, below) = (Box(40, 20, row), Box(60, 30, row), Box(50, 50, column));
        Step();
        // The row is 40 + 5 + 60 wide and 30 high. With padding the column is 105 + 20 by 10 + 30
        // + 4 + 50 + 10.
        Assert.Equal(new Vector2(125, 104), column.Size);
        Assert.Equal(column.ScreenBounds.Min + new Vector2(10), below.ScreenBounds.Min);

        second.SetAsFirstSibling();
        first.Width = 80;
        Step();
        Assert.Equal((165, second.ScreenBounds.XMax + 5), (column.Width, first.ScreenBounds.X));

        second.Object.SetActive(false);
        below.Object.Destroy();
        Step();
        // Inactive and destroyed children drop out together with their spacing: 80 + 20 by 20 +
        // 20.
        Assert.Equal(new Vector2(100, 40), column.Size);
    }

    [Fact]
    public void Spare_room_goes_to_growing_children_and_a_shortage_narrows_labels()
    {
        var row = Box(300, 40).Object.Add<RowLayout>().Rect;
        var (icon, spring) = (Box(40, 40, row), Box(0, 0, row).Object.Add(new LayoutElement { Grow = 1 }).Rect);
        var label = Box(0, 30, row).Object.Add(new SizeFitter { FitWidth = true }).Object.Add(new Text { Value = "Hi" });
        Layout.Rebuild(row);
        Assert.Equal(260 - label.PreferredWidth, spring.Width, 0.01f);

        // Too wide for the 260 left by the icon, so the spring shrinks to nothing and the label is
        // cut to the rest.
        label.Value = new string('W', 40);
        Step();
        Assert.Equal([40, 0, 260], new[] { icon.Width, spring.Width, MathF.Round(label.Rect.Width) });
    }

    /// <summary>
    /// With no fixed count, a width of 170 holds 3 cells (3 * 50 + 2 * 10), putting the fifth in
    /// column 1 of row 1. A fixed count overrides that width: 1 row spans 5 * 60 - 10 = 290.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 1, 1), InlineData(2, 0, 2, 0, 2), InlineData(0, 1, 5, 4, 0)]
    public void A_grid_wraps_by_its_width_or_by_a_fixed_count(int columns, int rows, int across, int lastColumn, int lastRow)
    {
        var grid = new GridLayout { CellSize = new(50), Spacing = new(10), Columns = columns, Rows = rows };
        grid.Alignment = Align.TopLeft;
        Box(170, 400).Object.Add(grid);
        var cells = Enumerable.Range(0, 5).Select(_ => Box(parent: grid.Rect)).ToArray();
        Step();
        Assert.Equal(across * 60 - 10, grid.Measure(Axis.Horizontal));
        Assert.Equal(new Vector3(lastColumn, -lastRow, 0) * 60, cells[^1].Position - cells[0].Position);
    }

    LayoutRect Fitted(LayoutGroup group, Transform parent) =>
        Box(parent: parent).Object.Add(group).Object.Add(new SizeFitter { FitWidth = true, FitHeight = true }).Rect;
}
