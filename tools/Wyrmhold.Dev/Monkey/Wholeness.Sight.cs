using System.Text.RegularExpressions;

namespace Wyrmhold.Dev;

// What the player reads and presses.
public sealed partial class Wholeness
{
    const float TextSeconds = 1;

    /// <summary>How long a control may show and take no press, in seconds.</summary>
    const float DeadSeconds = 3;

    /// <summary>Above this, a graphic over a control is seen to cover it.</summary>
    const float CoveringAlpha = 0.5f;

    static IEnumerable<Flaw> UnreadableTexts()
    {
        foreach (var text in HitTest.Visible().OfType<Text>())
        {
            if (text.GetInParent<TextField>() is not null)
                continue;

            var words = text.PlainValue.Trim();
            if (words.Contains("[#") || IdLike().IsMatch(words) || KeyLike().IsMatch(words))
                yield return new(
                    $"key {text.Object.InstanceId}",
                    $"\"{words}\" stands where words belong, at {text.Object.Path}.",
                    TextSeconds);
            else if (text.IsClipped)
                yield return new(
                    $"cut {text.Object.InstanceId}", $"\"{words}\" is cut off by its box at {text.Object.Path}.", TextSeconds);
        }
    }

    /// <summary>Controls that look ready and are drawn, but that no press reaches, with nothing in front that says why.</summary>
    static IEnumerable<Flaw> DeadControls(UISystem menu, UIPopupController popups)
    {
        if (popups.isPopupExising || menu.IsHeldUp || menu.IsNetworkLoading
            || menu.fragmentController.loadingLayer.ChildCount > 0 || IsTutorialBusy())
            yield break;

        var drawn = HitTest.Visible().ToHashSet();
        foreach (var control in Scenes.FindAll<Control>().Where(control => control.IsUsable))
        {
            if (control is not Button || control.GetInParent<TextField>() is not null)
                continue;
            var face = control.Object.GetAllInChildren<Graphic>()
                .FirstOrDefault(graphic => graphic.IsRunning && graphic.BlocksPointer);
            if (face is null || !drawn.Contains(face) || face.Color.A < CoveringAlpha)
                continue;
            var area = face.Rect.ScreenBounds.Intersect(Screen.Area);
            if (area.Width < 4 || area.Height < 4 || HitTest.PlaceToPress(control.Object) is not null)
                continue;
            // Nothing at its middle is a middle outside the mask of a list that has scrolled it nearly out of view. Behind a
            // panel that is seen, under a part of its own, or under a catcher that takes a tap anywhere on the screen (as the
            // dealt cards of a chest are while they wait), it is as it should be.
            if (HitTest.At(area.Center) is not { } cover || IsWithin(cover.Transform, control.Transform)
                || (drawn.Contains(cover) && cover.Color.A >= CoveringAlpha) || IsTapAnywhere(cover))
                continue;

            yield return new(
                $"dead {control.Object.InstanceId}",
                $"The control {control.Object.Path} shows and looks ready, but no press reaches it: "
                + $"{cover.Object.Path} lies over it unseen.",
                DeadSeconds);
        }
    }

    static bool IsTapAnywhere(Graphic cover)
    {
        var bounds = cover.Rect.ScreenBounds.Intersect(Screen.Area);
        return cover.GetInParent<Control>() is { IsUsable: true }
            && bounds.Width * bounds.Height >= 0.9f * Screen.Area.Width * Screen.Area.Height;
    }

    static bool IsWithin(Transform node, Transform ancestor) =>
        node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));

    [GeneratedRegex(@"^(?!x\d)[a-z]{1,4}\d{2,4}$")]
    private static partial Regex IdLike();

    [GeneratedRegex(@"^[a-z]+(\.[a-z0-9_]+)+$")]
    private static partial Regex KeyLike();
}
