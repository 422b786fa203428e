/*
 * Builds the popup with a cell for each day's gift, a panel with the extra gift and a button to
 * collect. Build lays out the dialog and gathers the day cells, in order, in the popup's
 * loginBonusItems. Day and extra gift share the same Cell, and Day only adds the number. Which
 * cell is dimmed, stamped or marked as today's is left to the popup's code: the parts for it are
 * all there but hidden.
 */
using static Wyrmhold.Content.RewardKit;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The popup of the daily gifts: four weeks of cells and a panel with the extra gift.</summary>
sealed class LoginCalendar : IContentModule
{
    const int DaysPerWeek = 7;
    /// <summary>
    /// A row is 7 × 98 + 6 × 6 = 722 wide, which leaves 14 between the grid and the side panel in a
    /// dialog of 1016 with margins of 40. Four rows of 104 with three gaps of 6 are 434 high, just
    /// as the side panel is.
    /// </summary>
    const float CellSide = 98;

    /// <summary>
    /// The stamp drops from 4.5 times its size to 0.85 in 0.22 seconds and springs back to 1, and
    /// stays tilted by 8 degrees because the roll has no later key. The empty paths mean the node
    /// with the player, which needs a FadeGroup for the last track.
    /// </summary>
    static readonly Clip Stamp = new Clip(UILoginBonusItem.STAMP_CLIP, 0.5f)
        .Scale("", (0, 4.5f), (0.22f, 0.85f, Ease.In), (0.5f, 1, Ease.Back))
        .Roll("", (0, 24), (0.22f, 8, Ease.In))
        .Float<FadeGroup>("", static (group, alpha) => group.Alpha = alpha, (0, 0), (0.12f, 1));

    /// <summary>
    /// Ends at the scale it starts from, so the loop has no jump.
    /// </summary>
    static readonly Clip Pulse = new Clip("today", 1.2f, Wrap.Loop).Scale("", (0, 1), (0.6f, 1.06f), (1.2f, 1));

    public void Register() => MenuTemplates.Add(nameof(GameCoreTemplates.loginBonusPopup), Build);

    static UIPopup_LoginBonus Build()
    {
        var popup = Popup<UIPopup_LoginBonus>("Daily gifts", popup => Dialog(
            Phrase("login.title", 26), 1016, 540,
            Grid(DaysPerWeek, CellSide, CellSide + 6, Enumerable.Range(0, Constants.LoginBonusConfig.DAY)
                .Select(_ => Day().Into(popup.loginBonusItems))).Gap(6).At(Align.BottomLeft, 40, 42),
            SidePanel(popup).At(Align.BottomRight, 40, 42)).At(0, -12));

        // It makes its own entrance after a pause, and takes the pointer from the start.
        (popup.isPlayInAnimation, popup.isActive, popup.alpha) = (false, false, 0);
        popup.animation = popup.Need<ClipPlayer>().Set(player => player.PlayAutomatically = false);
        // With puts the catcher last, and Children.Last() relies on that to find it and move it
        // behind the dialog. Anything added in between would be moved in its place, and the
        // catcher would cover the buttons.
        return popup.With(Catcher().Fill()).Set(it => it.Transform.Children.Last().SetAsFirstSibling());
    }

    /// <summary>
    /// The button starts disabled, so nothing can be collected until the popup's code enables it.
    /// The extra gift goes into its own field and not into loginBonusItems, so a loop over the days
    /// doesn't reach it.
    /// </summary>
    static LayoutRect SidePanel(UIPopup_LoginBonus popup) => Node(
        "Side",
        Inset(
            Icon(Icons.Calendar, 88).At(Align.Top, 0, 14),
            Phrase("login.hint", 18, Lettering.Prose).Sized(176, 76).At(Align.Top, 0, 106),
            Divider(168).At(0, -18),
            Phrase("login.extra", 18, Lettering.Ink).Sized(176, 28).At(Align.Bottom, 0, 118),
            Cell().At(Align.Bottom, 0, 14).As(out popup.extraItem)).Sized(200, 360).At(Align.Top),
        MenuButton("ok", Tone.Primary, Phrase("reward.collect", 24)).Wide(200).At(Align.Bottom)
            .Set(button => button.Interactable = false).As(out popup.btnOk)).Sized(200, 434);

    static UILoginBonusItem Day()
    {
        var cell = Cell();
        // Added after the cell's own parts, so the number stays readable over the dimming. The
        // extra gift has no badge, and its dayText is not set here.
        return cell.With(Badge(Tone.Quiet, Blank(16).As(out cell.dayText)).At(Align.TopLeft, -3, -1));
    }

    /// <summary>
    /// Later parts cover earlier ones: the dimming lies over the frame, and the stamp over both.
    /// Each corner has one use: day at the top left, stamp at the top right, count at the bottom
    /// right and grade at the bottom left, moved there from its usual corner to make way for the
    /// day.
    /// </summary>
    static UILoginBonusItem Cell() => Node<UILoginBonusItem>("Day", cell =>
    [
        Frame(Icon(null, 60).At(0, 4).As(out cell.icon), Count().As(out cell.countText), GradeMark(cell, corner: Align.BottomLeft, inset: 5))
            .Sized(CellSide)
            .As(out cell.baseImage).As(out cell.shinyEffect).As(out cell.button),
        Image(Skin.Rounded).Tinted(Palette.Ink.WithAlpha(0.45f)).Sized(CellSide - 2).Hidden().As(out cell.dimImage),
        Selection().Having(new ClipPlayer().With(Pulse)).Hidden().As(out cell.todaySelectorAnimation),
        Icon(Skin.RoundButton(Tone.Primary), 40).With(Icon(Skin.Check, 26).At(0, 2)).At(32, 32).Faded().Hidden()
            .Having(new ClipPlayer { PlayAutomatically = false }.With(Stamp)).As(out cell.stampObj).As(out cell.stampAnimation),
    ]).Sized(CellSide);
}
