/*
 * Registers builders for the tutorial's guider, mask and hand under the paths that
 * UITutorialController declares. Each builder makes a hidden tree and stores the parts that are
 * driven later in the fields of its root component. The guider wraps the same speech that Speech
 * gives to other callers, and its entrance and exit are clips named by TutorialGuider.
 */
using Wyrmhold.Content.Battle;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>What the menu tutorial is told with: Quill and his speech, the mask and the hand.</summary>
sealed class MenuGuide : IContentModule
{
    const float InSeconds = 0.3f, OutSeconds = 0.2f;
    const float HandSide = 88;

    /// <summary>
    /// Shrinks to 0.85 while fading out, both ending at 0.2 seconds. The empty path aims both
    /// tracks at the node that holds the player.
    /// </summary>
    static readonly Clip Exit = new Clip(TutorialGuider.OutClip, OutSeconds)
        .Scale("", (0, 1), (OutSeconds, 0.85f, Ease.In))
        .Float<FadeGroup>("", SetAlpha, (0, 1), (OutSeconds, 0, Ease.In));

    /// <summary>
    /// Opacity is full at 0.15 seconds, half way through, so the overshoot of the scale is seen on
    /// a solid box.
    /// </summary>
    static readonly Clip Entrance = new Clip(TutorialGuider.InClip, InSeconds)
        .Scale("", (0, 0.8f), (InSeconds, 1, Ease.Back))
        .Float<FadeGroup>("", SetAlpha, (0, 0), (InSeconds / 2, 1, Ease.Out));

    /// <summary>
    /// Ends at the opacity it starts from, so the loop has no jump.
    /// </summary>
    static readonly Clip Pulse =
        new Clip("pulse", 1, Wrap.Loop).Float<FadeGroup>("", SetAlpha, (0, 1), (0.5f, 0.45f), (1, 1));

    public void Register()
    {
        Resources.Register(UITutorialController.GuiderPath, () => Guider().Object);
        Resources.Register(UITutorialController.MaskPath, () => Mask().Object);
        Resources.Register(UITutorialController.HandPath, () => Hand().Object);
    }

    /// <summary>Quill beside his box along the bottom of the screen. The player's default clip takes them away.</summary>
    /// <param name="words">A text for parchment.</param>
    public static ClipPlayer Speech(UIText words) => Node(
            "Speech",
            Window(
                    words.Sized(620, 108).Aligned(Align.Left).At(Align.TopLeft, 92, 40),
                    Row(Phrase("guide.continue", 16, Lettering.Ink), Icon(Icons.Hand, 26).Having(new Bobbing { height = 2 }))
                        .Gap(4).At(Align.BottomRight, 34, 22),
                    Ribbon(Phrase("guide.name", 24), Tone.Info).Sized(224, 64).At(Align.TopLeft, 64, -30))
                .Sized(744, 196).At(Align.BottomRight).Blocking(false),
            Icon(Resources.Require<Sprite>("Images/guider-quill"), 256).Shadowed(6).At(Align.BottomLeft, 0, -14))
        .Sized(916, 244).At(Align.Bottom, -20, 20).Faded()
        .Object.Add(new ClipPlayer { PlayAutomatically = false }.With(Exit, Entrance));

    static TutorialGuider Guider() => Node<TutorialGuider>("Guider", guider =>
    [
        Dim(0).As(out guider.dimImage).Sends("cancelMask").Still(),
        Speech(Blank(22, Lettering.Prose).As(out guider.message)).As(out guider.animation),
    ]).Fill().Hidden();

    /// <summary>
    /// The hole must be stored in unmaskRt before the Cutout reads it. This holds because the
    /// arguments of Layer are evaluated before the call to Having.
    /// </summary>
    static TutorialMask Mask() => Node<TutorialMask>("Tutorial mask", mask =>
    [
        Layer("Shade", Hole().As(out mask.unmaskRt))
            .Having(new Cutout { Hole = mask.unmaskRt, Color = Palette.Ink.WithAlpha(0.55f), BlocksPointer = true }),
    ]).Fill().Hidden();

    static LayoutRect Hole() => Node("Hole", Selection().Faded().Having(new ClipPlayer().With(Pulse))).At(Align.BottomLeft);

    /// <summary>
    /// The offset is a share of HandSide, about 9.7 and -37.8 units at 88, so it follows a change
    /// of size.
    /// </summary>
    static TutorialHand Hand() => Node<TutorialHand>("Tutorial hand", hand =>
        [Icon(Icons.Hand, HandSide).At(0.11f * HandSide, -0.43f * HandSide).Shadowed(4).As(out hand.handImage)]).Hidden();
}
