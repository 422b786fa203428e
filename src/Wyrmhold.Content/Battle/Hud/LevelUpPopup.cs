/*
 * Builds the popup that sets the old level, energy and energy limit beside the new ones. Build
 * fills the fields of a UIPopup_Levelup while it lays out the window, and Rise makes one line for
 * each of the three values. The labels for the values are handed to the component, not filled in
 * here.
 */
using static Wyrmhold.Content.Battle.HudKit;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>The popup for a new player level.</summary>
static class LevelUpPopup
{
    public static SceneObject Build()
    {
        // The sparkles burst once when they are switched on, so they start hidden and are reached
        // through particleObj.
        var popup = Node<UIPopup_Levelup>("Level up", popup =>
        [
            Dim(0.7f).As(out popup.dimObj),
            Rays(Palette.Gold.WithAlpha(0.5f), 860),
            Window(
                Ribbon(Phrase("battle.levelUp", 34, Lettering.Gold), Tone.Magic).Sized(420, 80).At(Align.Top, 0, -30),
                Column(
                    Rise(Icons.Crown, "battle.level", out popup.oldLevelText, out popup.newLevelText),
                    Rise(Icons.Energy, "battle.energy", out popup.oldEnergyText, out popup.newEnergyText),
                    Rise(Icons.Upgrade, "battle.energyLimit", out popup.oldEnergyMaxText, out popup.newEnergyMaxText)).At(0, 24),
                OkButton().At(Align.Bottom, 0, 36).As(out popup.okButton))
                .Named("Panel").Sized(540, 384).As(out popup.popupObj),
            Sparkles(48, 900).At(0, 160).Hidden().As(out popup.particleObj),
        ]);
        return popup.Fill().Popping().As(out popup.animation).Object;
    }

    /// <summary>
    /// Offsets count from the row's edges. From the right, the new value takes 16 to 80, the
    /// chevron 84 to 112 and the old value 120 to 176; the label ends at 260 from the left, which
    /// leaves 16 free in a row of 452.
    /// </summary>
    static Picture Rise(Sprite icon, string labelKey, out Text before, out Text after) => Inset(
        Icon(icon, 40).At(Align.Left, 12),
        Phrase(labelKey, 22, Lettering.Ink).Wide(200).Aligned(Align.Left).At(Align.Left, 60),
        InkLabel(size: 26).Wide(56).At(Align.Right, 120).As(out before),
        Icon(Skin.ChevronRight, 28).At(Align.Right, 84),
        Heading(size: 32).Wide(64).At(Align.Right, 16).As(out after))
        .Sized(452, 56);
}
