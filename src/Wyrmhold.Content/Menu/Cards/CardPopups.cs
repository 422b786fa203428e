/*
 * Builds the small windows that open over the card screens. Three are tips, sized by their
 * content, and two are dialogs of fixed size; each builder stores its texts and images in the
 * fields of its popup component for the game to fill. The tips on cards and enemies share the look
 * made by Glass, and take their attribute rows from AttributeViews.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The tips on materials, cards and enemies, and the popups on a skill and on a new star.</summary>
sealed class CardPopups : IContentModule
{
    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.attributePopup), MaterialTip);
        MenuTemplates.Add(nameof(GameCoreTemplates.cardCharacterPopupTemplate), CardTip);
        MenuTemplates.Add(nameof(GameCoreTemplates.popupEnemyAttribute), EnemyTip);
        MenuTemplates.Add(nameof(GameCoreTemplates.skillPopup), Skill);
        MenuTemplates.Add(nameof(GameCoreTemplates.evolvePopup), Evolved);
    }

    /// <summary>
    /// The bubble fits its text: lines wrap at 240, so with 20 of padding on each side it grows to
    /// about 280.
    /// </summary>
    static UIPopup_Attribute MaterialTip() => Tooltip<UIPopup_Attribute>("Name tip", popup =>
        Column(
            Blank(20, Lettering.Ink).As(out popup.titleText),
            Blank(16, Lettering.Prose).Wrapped(240).As(out popup.contentText))
        .Gap(4).On(Image(Skin.Bubble).Shadowed(4), new Insets(20, 14)));

    /// <summary>
    /// Name and rows are both 256 wide, so the tip keeps its width however long the name is.
    /// </summary>
    static UIPopup_CardCharacter CardTip() => Tooltip<UIPopup_CardCharacter>("Card tip", popup => Glass(
        Blank(22, Lettering.Gold).Wide(256).As(out popup.cardName),
        Image(Skin.Rounded, Blank(16).Fill().As(out popup.gradeTagText)).Sized(144, 26).As(out popup.gradeTagBgImage),
        AttributeViews.Summary(256).As(out popup.attributeGenerator)));

    static UIPopup_EnemyAttribute EnemyTip() => Tooltip<UIPopup_EnemyAttribute>("Enemy tip", popup => Glass(
        Blank(22, Lettering.Gold).Wide(256).As(out popup.cardName),
        AttributeViews.EnemyLines().As(out popup.attributeGenerator)));

    /// <summary>
    /// The plate is laid twice, one filling the other, so that whatever shines through it is dimmed
    /// twice.
    /// </summary>
    static ColumnLayout Glass(params IEnumerable<Component> content) =>
        Column(content).On(Image(Skin.Plate, Image(Skin.Plate).Fill()).Shadowed(5), new Insets(22, 16));

    /// <summary>
    /// The texts start at 148, which is the icon's 44 + 88 and a gap of 16, and end at 436, leaving
    /// the same margin of 44 on the right.
    /// </summary>
    static UIPopup_Skill Skill() => Popup<UIPopup_Skill>("Skill", popup => Dialog(
        Phrase("cards.skill", 26), 480, 284,
        Icon(null, 88).At(Align.TopLeft, 44, 64).As(out popup.iconImage),
        Blank(22, Lettering.Ink).Sized(288, 32).Aligned(Align.Left).At(Align.TopLeft, 148, 60).As(out popup.skillDescText),
        Blank(16, Lettering.Prose).Sized(288, 24).Aligned(Align.Left).At(Align.TopLeft, 148, 94).As(out popup.figureText),
        Inset(Blank(20, Lettering.Ink).Fill(new Insets(16, 4)).Aligned(Align.Left).As(out popup.levelText))
            .Sized(288, 68).At(Align.TopLeft, 148, 120),
        Phrase("cards.skill.hint", 16, Lettering.Prose).Sized(400, 48).At(Align.Bottom, 0, 32),
        CloseButton())).ClosingOutside();

    /// <summary>
    /// The new stars sit in a row of their own, so the glow belongs to that row and newStarGroup
    /// holds nothing but stars.
    /// </summary>
    static UIPopup_Evolve Evolved() => Popup<UIPopup_Evolve>("Evolved", popup => Dialog(
        Phrase("cards.evolved", 26), 560, 344,
        Row(
            Stars(4, 4, 36).As(out popup.oldStarGroup),
            Icon(Skin.ChevronRight, 36),
            Row(Stars(4, 4, 60).As(out popup.newStarGroup)).On(Image(Skin.Glow).Tinted(Palette.Gold).Scaled(1.6f), 0))
            .Gap(16).At(0, 64),
        Blank(22, Lettering.Prose).Sized(464, 64).At(0, -16).As(out popup.messageText),
        MenuButton("ok", Tone.Primary, Phrase("u017", 24)).Wide(208).At(Align.Bottom, 0, 36)));
}
