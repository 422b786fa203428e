/*
 * Builds the row for the battle's cards and the template of a single card. Build gives the row a
 * BuildSidebar and hands it the template that it requires under CardPath; HudTemplates registers
 * Card under that same path, which has to happen before Build runs. Card lays out its layers and
 * stores each changeable part in a field of the TowerSpawnButton, so the component reaches them
 * without searching by name.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>The row of cards at the foot of the battle screen.</summary>
static class CardBar
{
    public const string CardPath = "Templates/Gameplay/CardButton";

    const float Width = 88, Height = 100;
    /// <summary>
    /// The number of star icons that each card gets. All of them start hidden and are collected in
    /// card.starImages.
    /// </summary>
    const int MostStars = 4;

    public static BuildSidebar Build() => Row().Gap(12).Named("Cards").Object.Add(
        new BuildSidebar { towerSpawnButton = Resources.Require<TowerSpawnButton>(CardPath) });

    public static TowerSpawnButton Card()
    {
        var card = Node<TowerSpawnButton>("Card", card =>
        [
            Selection().Hidden().As(out card.selectionFrame),
            Layer("Window",
                Icon(null, Height - 10).As(out card.towerIcon).Having(new Shine { IsPlaying = false, PauseSeconds = 0.4f })
                .As(out card.selectionEffect)).Fill(6).Clipped(),
            Image(Skin.Fade).Tinted(Palette.Ink.WithAlpha(0.75f)).Tall(44).Dock(Align.Bottom, 6, 6),
            Image(Skin.CardFrame(Grade.C)).Fill().As(out card.frameImage),
            CoolDown().As(out card.coolDownIcon),
            Blank(14).At(Align.BottomLeft, 11, 19).As(out card.txtLevel),
            Column(Enumerable.Range(0, MostStars).Select(_ => StarIcon(15).Hidden().Into(card.starImages))).Gap(-3)
                .At(Align.BottomRight, 8, 22),
            Layer("Locked", Image(Skin.Rounded).Tinted(Palette.Night.WithAlpha(0.6f)).Fill(1), Icon(Icons.Lock, 36).At(0, 6))
                .Hidden().As(out card.lockedCover),
            Icon(null, 30).At(Align.TopLeft, -7, -7).As(out card.typeImage),
            Image(Skin.Pill, Label(size: 15).Fill(new Insets(4, 0)).As(out card.amountText)).Sized(50, 24)
                .At(Align.TopRight, -5, -7),
            Image(Skin.Pill, Label(size: 19).Fill(new Insets(24, 0, 8, 0)).As(out card.buttonText),
                Icon(Icons.Mp, 28).At(Align.Left, -3).As(out card.energyIcon)).Sized(76, 28).At(Align.Bottom, 0, -10),
        ]).Sized(Width, Height).Pivoted(Align.BottomLeft);
        // The card is passed as the target and the lambda is static, because Calls demands a call
        // that captures nothing. Calls also adds the click sound.
        card.buyButton = card.Pressable<Button>("Card").Calls(card, static it => it.OnClick());

        // The shade says that it cannot be played; its colours still say which card it is.
        card.buyButton.GreyWhenDisabled = false;
        return card;
    }

    /// <summary>
    /// The fill starts at 0, so the shade covers nothing until the fill is raised; it then sweeps
    /// anticlockwise over the card.
    /// </summary>
    static Picture CoolDown() => Image().Fill(2).Tinted(Palette.Night.Darker(0.4f).WithAlpha(0.5f))
        .Set(shade => (shade.Mode, shade.FillMethod, shade.Fill) = (PictureMode.Filled, FillMethod.Anticlockwise, 0));
}
