/*
 * Places two texts on a canvas, with or without a panel between them, and checks whether the
 * overlap search reports them. The canvas is made after the world is reset, and the order in which
 * boxes are added to it is the order of drawing.
 */
using Wyrmhold.Content;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class TextOverlapTests : IDisposable
{
    readonly LayoutRect root = LayoutRect.Create("Canvas");

    public TextOverlapTests()
    {
        World.Reset();
        Resources.Mount(Package.ResourceFolder);
        root = LayoutRect.Create("Canvas");
        root.Size = Screen.Size;
        root.Object.Add<Canvas>();
    }

    public void Dispose() => World.Reset();

    /// <summary>
    /// The boxes are 40 high, so at 36 lower they still share a strip of 4, yet no overlap is
    /// expected: touching boxes alone must not count.
    /// </summary>
    [Theory]
    [InlineData("on the same place", 0, false, true)]
    [InlineData("half a line lower", 12, false, true)]
    [InlineData("hidden by a panel drawn between", 0, true, false)]
    [InlineData("on the next line", 36, false, false)]
    public void Texts_drawn_over_each_other_are_found(string layout, float lower, bool panelBetween, bool overlaps)
    {
        Words("Upgrade", 0);
        if (panelBetween) Box().Object.Add(new Picture { Color = Color.Black });
        Words("Evolve", lower);

        Assert.True(Studio.Overlaps(HitTest.Visible()).Any() == overlaps, layout);
    }

    LayoutRect Box()
    {
        var box = LayoutRect.Create("Box", root);
        box.Size = new Vector2(300, 40);
        return box;
    }

    void Words(string value, float lower)
    {
        var box = Box();
        // Up is positive here, so the offset is negated to move the text down.
        box.LocalPosition = new Vector3(0, -lower, 0);
        box.Object.Add(new Text { Value = value, FontSize = 30 });
    }
}
