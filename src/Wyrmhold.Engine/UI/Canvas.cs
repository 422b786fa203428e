namespace Wyrmhold.Engine;

/// <summary>
/// Shows the graphics below it over the scene, later siblings in front, one world unit to a screen unit. A canvas inside
/// another is drawn in its place there and only serves to hide its part when disabled, unless it has its own order.
/// </summary>
public sealed class Canvas : Widget
{
    static readonly List<Canvas> running = [];
    static readonly List<Canvas> layers = [];

    static Canvas() => World.OnReset(running.Clear);

    /// <summary>Higher orders are in front; among equals, the canvas that was switched on last.</summary>
    [field: Authored]
    public int SortOrder { get; set; }

    /// <summary>Takes a nested canvas out of its parent's order, masks and fades, and sorts it with the outermost ones.</summary>
    [field: Authored]
    public bool HasOwnOrder { get; set; }

    /// <summary>The camera that films the models and effects standing among this canvas's elements, if there are any.</summary>
    [field: Authored]
    public Camera? Camera { get; set; }

    /// <summary>Paints every canvas, back to front, but those that a <see cref="ScreenCover"/> hides.</summary>
    public static void DrawAll(DrawList2D list)
    {
        Layout.Settle();
        GlyphAtlas.Tidy();
        var shown = Layers();
        for (var i = ScreenCover.FirstShown(shown); i < shown.Count; i++)
            new Painter(list).PaintTree(shown[i].Transform);
    }

    /// <summary>The canvases that are sorted against each other, back to front. The list is reused.</summary>
    internal static List<Canvas> Layers()
    {
        layers.Clear();
        foreach (var canvas in running)
        {
            if (!canvas.HasOwnOrder && canvas.Transform.Parent?.GetInParent<Canvas>() is not null)
                continue;

            int place = layers.Count;
            while (place > 0 && layers[place - 1].SortOrder > canvas.SortOrder)
                place--;
            layers.Insert(place, canvas);
        }

        return layers;
    }

    /// <summary>Whether a child belongs to the picture of the canvas above it.</summary>
    internal static bool Includes(Transform child) =>
        child.Object.ActiveSelf && child.Get<Canvas>() is null or { Enabled: true, HasOwnOrder: false };

    protected override void OnEnable() => running.Add(this);

    // The order of the last frame must not keep a canvas that is gone, nor the scene that it was in, until the next draw.
    protected override void OnDisable()
    {
        running.Remove(this);
        layers.Remove(this);
    }
}
