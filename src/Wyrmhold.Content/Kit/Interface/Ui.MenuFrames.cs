namespace Wyrmhold.Content;

// Screens and popups. Register them with MenuTemplates.
public static partial class Ui
{
    /// <summary>
    /// The strip along the top that belongs to the header bar. Screens lie in front of it, and must keep out of it.
    /// </summary>
    public const float HeaderHeight = 72;

    const string PanelName = "Panel";

    // One length for both, because the popup controller waits for the default clip whichever it plays.
    const float PopSeconds = 0.2f;

    /// <summary>Springs a child named "Panel" in, and fades the whole in.</summary>
    public static Clip PopIn { get; } = new Clip(UIPopupController.IN_CLIP, PopSeconds)
        .Scale(PanelName, (0, 0.7f), (PopSeconds, 1, Ease.Back))
        .Float<FadeGroup>("", SetAlpha, (0, 0), (PopSeconds / 2, 1, Ease.Out));

    public static Clip PopOut { get; } = new Clip(UIPopupController.OUT_CLIP, PopSeconds)
        .Scale(PanelName, (0, 1), (PopSeconds, 0.8f, Ease.In))
        .Float<FadeGroup>("", SetAlpha, (0, 1), (PopSeconds * 0.8f, 0, Ease.In));

    /// <summary>The root of a screen. It covers the canvas, and lets the pointer through where it has nothing.</summary>
    public static T MenuScreen<T>(string name, Func<T, IEnumerable<Component>> children)
        where T : BaseFragment, new() => Node(name, children).Fill().Faded();

    /// <summary>A popup of any look. Its panel pops in and out; the controller dims and blocks what is behind.</summary>
    public static T Popup<T>(string name, Func<T, Component> panel)
        where T : UIPopup, new() => Node<T>(name, popup => [panel(popup).Named(PanelName)]).Fill().Popping();

    /// <summary>
    /// The usual panel of a popup: a window under a ribbon with its title. Add a <see cref="CloseButton"/> if it closes.
    /// </summary>
    public static Picture Dialog(Component title, float width, float height, params IEnumerable<Component> children) =>
        Window(children).Sized(width, height).With(Ribbon(title).At(Align.Top, 0, -26));

    /// <summary>A popup that dims nothing and closes at any touch. Its panel is its first child, which callers move.</summary>
    public static T Tooltip<T>(string name, Func<T, Component> panel)
        where T : UIPopup, new()
    {
        var popup = Popup(name, panel);
        popup.isActive = false;

        // The root's clip player is the popup's own, which a press must not disturb.
        popup.Sends("cancel").Still().Named(name).canPlayAnimation = false;
        return popup;
    }

    /// <summary>Has a popup close at a touch beside its panel, which then is no longer its first child.</summary>
    public static T ClosingOutside<T>(this T popup)
        where T : UIPopup
    {
        var outside = Catcher().Fill().Sends("cancel").Still().Named("Outside");
        popup.With(outside);
        outside.Transform.SetAsFirstSibling();
        return popup;
    }

    /// <summary>
    /// Gives anything the popups' two clips. It pops in as soon as it is switched on, so it never shows unposed.
    /// </summary>
    public static T Popping<T>(this T subject)
        where T : Component => subject.Faded().Having(new ClipPlayer().With(PopIn, PopOut));

    public static void SetAlpha(FadeGroup group, float alpha) => group.Alpha = alpha;
}
