namespace Wyrmhold.Engine;

/// <summary>
/// Marks an element that hides the whole screen under opaque pixels, such as a loading screen. While it is on, the canvases
/// sorted below its own are not painted, nor are the cameras of its own scene that draw behind the interface: the card would
/// draw them for nothing, and keep their pictures and targets meanwhile. A scene that loads behind it draws on, so that what
/// it shows is on the card by the time the cover goes.
/// </summary>
public sealed class ScreenCover : Component
{
    static readonly List<ScreenCover> shown = [];

    static ScreenCover() => World.OnReset(shown.Clear);

    /// <summary>Whether a camera is one that a cover that is on hides.</summary>
    internal static bool Hides(Camera camera)
    {
        if (shown.Count == 0 || camera.Target is not null || camera.OverInterface)
            return false;

        var scene = camera.Object.Scene;
        return shown.Exists(cover => cover.Object.Scene == scene);
    }

    /// <summary>Where the painting of canvases, back to front, begins: at the highest that holds a cover that is on.</summary>
    internal static int FirstShown(List<Canvas> layers)
    {
        var first = 0;
        foreach (var cover in shown)
        {
            for (var node = cover.Transform; node is not null; node = node.Parent)
            {
                if (node.Get<Canvas>() is { } canvas && layers.IndexOf(canvas) is >= 0 and var place)
                {
                    first = Math.Max(first, place);
                    break;
                }
            }
        }

        return first;
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);
}
