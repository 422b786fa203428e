namespace Wyrmhold.Engine;

/// <summary>Answers what the player can see and touch, for the pointer and for tools.</summary>
public static class HitTest
{
    /// <summary>Where to try pressing a control, as shares of its visible part: the middle first.</summary>
    static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.06f, 0.94f];

    /// <summary>The frontmost graphic that takes the pointer at a point of the screen.</summary>
    public static Graphic? At(Vector2 point)
    {
        Layout.Settle();
        var layers = Canvas.Layers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (At(layers[i].Transform, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The object that a press at this point goes to.</summary>
    public static SceneObject? PressTargetAt(Vector2 point) => PointerDispatcher.Nearest<IPressHandler>(At(point));

    /// <summary>A point at which a press reaches <paramref name="target"/>; none when it is hidden or covered.</summary>
    public static Vector2? PlaceToPress(SceneObject target)
    {
        Layout.Settle();
        foreach (var graphic in target.GetAllInChildren<Graphic>().Where(graphic => graphic.IsRunning && graphic.BlocksPointer))
        {
            var area = graphic.Rect.ScreenBounds.Intersect(Screen.Area);
            foreach (var point in Probes.SelectMany(y => Probes.Select(x => area.Min + area.Size * new Vector2(x, y))))
            {
                if (area is { Width: > 0, Height: > 0 } && PressTargetAt(point) == target)
                    return point;
            }
        }

        return null;
    }

    /// <summary>Every graphic that is drawn on the screen, back to front. One may still be covered by another.</summary>
    public static List<Graphic> Visible()
    {
        Layout.Settle();
        List<Graphic> found = [];
        foreach (var canvas in Canvas.Layers())
            CollectVisible(canvas.Transform, Screen.Area, found);
        return found;
    }

    /// <summary>Every control that would answer a press, with a point at which to press it.</summary>
    public static IEnumerable<(Control Control, Vector2 Point)> Tappable() =>
        from control in Scenes.FindAll<Control>()
        where control.IsUsable
        let point = PlaceToPress(control.Object)
        where point is not null
        select (control, point.Value);

    static Graphic? At(Transform node, Vector2 point)
    {
        if (node.Get<FadeGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        if (node.Get<Mask>() is { Enabled: true } mask && !mask.ScreenBounds.Contains(point))
            return null;

        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Canvas.Includes(node.Child(i)) && At(node.Child(i), point) is { } hit)
                return hit;
        }

        return node.Get<Graphic>() is { Enabled: true, BlocksPointer: true } graphic && graphic.Covers(point) ? graphic : null;
    }

    static void CollectVisible(Transform node, Rect clip, List<Graphic> found)
    {
        if (node.Get<FadeGroup>() is { Enabled: true, Alpha: 0 })
            return;
        if (node.Get<Mask>() is { Enabled: true } mask)
            clip = clip.Intersect(mask.ScreenBounds);
        if (node.Get<Graphic>() is { Enabled: true, Color.A: > 0 } graphic && graphic.Rect.ScreenBounds.Overlaps(clip))
            found.Add(graphic);

        foreach (var child in node.Children.Where(Canvas.Includes))
            CollectVisible(child, clip, found);
    }
}
