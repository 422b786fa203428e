/*
 * Builds the previews of a card, a spell and a piece of equipment, and the row for a skill. Each
 * preview is a Showcase on the left and a Page on the right; these two fill the fields that all
 * previews share through CardPanel, such as name, stars, level and cost. The callers supply what
 * differs: the exhibit, the heading and the figures. A single builder serves cards and spells,
 * with a flag that chooses the figures.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The collection's previews: the card on the left, its figures and its price on the right.</summary>
sealed class CardPanels : IContentModule
{
    const float ShowcaseWidth = 456, PageWidth = 632, InnerWidth = PageWidth - 2 * WindowMargin, WellPadding = 16;
    /// <summary>
    /// Two skills and one gap of Unit fill InnerWidth exactly. The rows and the buttons over them
    /// share this size, so they stay aligned.
    /// </summary>
    const float SkillWidth = (InnerWidth - Unit) / 2, SkillHeight = 72;

    /// <summary>How far the card's middle lies above that of its showcase.</summary>
    const float CardRise = 52;

    /// <summary>Where the attack and the health sit on the card's lower corners, from its middle.</summary>
    const float StrengthReach = 104, StrengthDrop = -166;

    /// <summary>
    /// The tilt goes from -3 to 3 degrees and back within five seconds, ending where it began so
    /// that the loop is smooth.
    /// </summary>
    static readonly Clip Sway = new Clip("sway", 5, Wrap.Loop).Roll("", (0, -3), (2.5f, 3), (5, -3));

    public void Register()
    {
        // The lambdas fix the flag, since a template takes a builder without arguments.
        MenuTemplates.Add(nameof(GameCoreTemplates.cardPreviewTemplate), () => CardPreview(isSpell: false));
        MenuTemplates.Add(nameof(GameCoreTemplates.magicCardPreviewTemplate), () => CardPreview(isSpell: true));
        MenuTemplates.Add(nameof(GameCoreTemplates.equipTemplate), EquipmentPreview);
        MenuTemplates.Add(nameof(GameCoreTemplates.cardPreviewSkillItem), SkillRow);
    }

    /// <summary>Four materials beside the "upgrade" button, 116 high and at least 560 wide, for parchment.</summary>
    public static UpgradeCostView Cost(float width) => Node<UpgradeCostView>("Cost", view =>
    [
        Row(Enumerable.Range(0, 4).Select(_ => RewardKit.NeededMaterial().Into(view.materialItems)))
            .At(Align.Left).As(out view.materialGroupObj),
        Node("Purchase", PayButton(view)).Sized(176, 104).At(Align.Right).As(out view.upgradeGroupObj),
        Blank(26, Lettering.Gold).Sized(width, 40).At(0, -32).With(Icon(Icons.Crown, 64).At(0, 56)).As(out view.maxLevelText),
    ]).Sized(width, 116);

    /// <summary>
    /// The button fills both the button field and the image field of the view. Cost wraps it in a
    /// node of the same size for the group field, so the group can be hidden without touching the
    /// button.
    /// </summary>
    static UIButton PayButton(UpgradeCostView view) => MenuButton(
        "upgrade",
        Tone.Primary,
        Column(
            Blank(26).Wide(148).As(out view.upgradeText),
            Row(Icon(Icons.Coin, 32).As(out view.upgradeBtnCoinImage), Blank(22).As(out view.upgradeCoinText)).Gap(4)).Gap(2))
        .Sized(176, 104).Marked("upgrade").As(out view.upgradeBtn).As(out view.upgradeBtnImage);

    /// <summary>
    /// The effects start hidden, and there is one gathering for each grade, added in the order of
    /// the enum's values, so the list can be looked up by grade if those run from 0 without gaps.
    /// Here, the skill fields are filled for cards and the painting for spells, so code that
    /// handles both must not count on either.
    /// </summary>
    static UIFragment_CardPreview CardPreview(bool isSpell) => Node<UIFragment_CardPreview>("Card preview", panel =>
    [
        Showcase(
            panel,
            Rays(Palette.Cream.WithAlpha(0.12f), 560),
            CardStage.Build(panel),
            CardEffects.Afterglow(Palette.Go.Lighter(0.5f)).Hidden().As(out panel.levelupProjectObj),
            CardEffects.Afterglow(Palette.Gold).Hidden().As(out panel.evolveProjectObj),
            Node("Evolving", Enum.GetValues<Grade>().Select(grade =>
                CardEffects.Gathering(grade).Hidden().Into(panel.evolveEffectObjs))),
            Strength("Attack", Icons.Sword, out panel.atkText).At(-StrengthReach, StrengthDrop),
            Strength("Health", Icons.Heart, out panel.hpText).At(StrengthReach, StrengthDrop)),
        Page(
            panel,
            Row(
                Icon(null, 44).As(out panel.cardTypeBaseImage).With(Icon(null, 30).At(0, 2).As(out panel.cardTypeImage)),
                Image(null, Blank(20).Fill(new Insets(12, 0)).As(out panel.gradeTagText)).Sized(176, 38).Having(new Outline())
                    .As(out panel.gradeTagBgImage).As(out panel.outlineEffect)),
            isSpell ? SpellFigures(panel) : Column(Well(Comparison(panel, InnerWidth, 2)), Skills(panel)).Gap(16)),
    ]).Fill();

    /// <summary>A figure of the card on a capsule over its frame, 132 by 36.</summary>
    static Picture Strength(string name, Sprite icon, out UIText? figure) =>
        Pill(Icon(icon, 44), Blank(22).As(out figure)).Named(name).Sized(132, 36);

    /// <summary>
    /// Page wants a heading, so a piece, which has no type or grade tag here, passes an empty node.
    /// The list is narrowed by the padding that Well adds on both sides.
    /// </summary>
    static UIFragment_Equipment EquipmentPreview() => Node<UIFragment_Equipment>("Equipment preview", panel =>
    [
        Showcase(
            panel,
            Rays(Palette.Gold.WithAlpha(0.3f), 520),
            Glow(Palette.Cream.WithAlpha(0.5f), 420),
            Icon(null, 288).Named("Piece").Shining().Having(new ClipPlayer().With(Sway)).As(out panel.contentImage)),
        Page(
            panel,
            Node("Heading"),
            Well(AttributeViews.List(InnerWidth - 2 * WellPadding, named: true).As(out panel.attributeGenerator))),
    ]).Fill();

    /// <summary>
    /// Exhibit, arrows and effects are all raised by CardRise, so that a level-up bursts from the
    /// card's middle and not from the panel's. The effects node comes last in order to be drawn
    /// over the rest. The arrows enter their list as previous, then next.
    /// </summary>
    static LayoutRect Showcase(CardPanel panel, params IEnumerable<Component> exhibit) => Node(
        "Showcase",
        Node("Exhibit", exhibit).At(0, CardRise),
        Ribbon(Blank(24).As(out panel.nameText)).Wide(416).At(Align.Bottom, 0, 60),
        Row(
            Row(Enumerable.Range(0, 4).Select(_ => StarIcon(36).Into(panel.starImages))).Gap(0),
            Row(Phrase("level.mark", 20), Blank(28, Lettering.Gold).As(out panel.lvCountText), Blank(20).As(out panel.lvMaxText))
                .Gap(2))
            .Gap(16).On(Plate(), new Insets(20, 7)).At(Align.Bottom, 0, 4),
        RoundMenuButton("previous", Tone.Quiet, Skin.ChevronLeft).At(Align.Left, 12, CardRise).Into(panel.arrowObjs),
        RoundMenuButton("next", Tone.Quiet, Skin.ChevronRight).At(Align.Right, 12, CardRise).Into(panel.arrowObjs),
        Node("Effects").At(0, CardRise).As(out panel.levelupEffectParent))
        .Sized(ShowcaseWidth, Screen.Height - HeaderHeight - 12).At(Align.BottomLeft, 0, 12);

    /// <summary>
    /// The offsets at the bottom stack up: the cost starts at 32 and is 116 high, so it ends at
    /// 148, and the divider runs 6 above it. A taller cost would have to push the divider up.
    /// </summary>
    static Picture Page(CardPanel panel, Component heading, Component figures) => Window(
        heading.At(Align.Top, 0, -14),
        Blank(20, Lettering.Prose).Sized(InnerWidth - 16, 64).At(Align.Top, 0, 36).As(out panel.descText),
        figures.At(0, 34),
        Divider(InnerWidth).At(Align.Bottom, 0, 154),
        Cost(InnerWidth).At(Align.Bottom, 0, 32).As(out panel.costView))
        .Sized(PageWidth, Screen.Height - HeaderHeight - 24).At(Align.BottomRight, 16, 12);

    /// <summary>
    /// The padding is added around the list, so callers must pass one that is 2 * WellPadding = 32
    /// narrower than the space they have.
    /// </summary>
    static ColumnLayout Well(Component list) => Column(list).On(Plate(), new Insets(WellPadding, 12));

    /// <summary>
    /// Here the width is that of the whole well; the padding is taken off before the columns are
    /// laid out.
    /// </summary>
    static CardPreviewAttributeGenerator Comparison(UIFragment_CardPreview panel, float width, int columns) =>
        AttributeViews.Comparison(width - 2 * WellPadding, columns, rowHeight: 38).As(out panel.attrGenerator);

    /// <summary>
    /// The frame comes after the picture and covers its edges, which are inset by 6. The 220 taken
    /// from the well's width are the painting's 204 and the gap of 16.
    /// </summary>
    static RowLayout SpellFigures(UIFragment_CardPreview panel) => Row(
        Node("Painting", Image().Fill(6).As(out panel.magicSpriteRender), Image(Skin.CardFrame(Grade.C)).Fill()).Sized(204),
        Well(Comparison(panel, InnerWidth - 220, 1))).Gap(16);

    // The rows are made at run time, so the buttons with their icons lie over them.
    static LayoutRect Skills(UIFragment_CardPreview panel) => Node(
        "Skills",
        Row().Object.Add<CardPreivewSkill>().As(out panel.cardPreivewSkill),
        Node<UISkill>("Buttons", skills =>
            [Row(SkillButton("skill1", out skills.skill1), SkillButton("skill2", out skills.skill2))]).As(out panel.uiSkill))
        .Sized(InnerWidth, SkillHeight).As(out panel.skillRt);

    /// <summary>
    /// The catcher has no look of its own, so the row beneath shows through and only the icon is
    /// drawn over it.
    /// </summary>
    static UIButton SkillButton(string eventName, out Picture icon) =>
        Catcher().Sized(SkillWidth, SkillHeight).With(SkillIcon().As(out icon)).Sends(eventName).Still();

    /// <summary>
    /// The text begins at 74, which is the icon's 10 + 56 and a gap of 8, and stops 40 from the
    /// right to clear the question mark's 10 + 26.
    /// </summary>
    static CardPreviewSkillItem SkillRow() => Node<CardPreviewSkillItem>("Skill", row =>
    [
        Sheet().Fill(),
        SkillIcon().As(out row.iconImage),
        Blank(18, Lettering.Ink).Fill(new Insets(74, 6, 40, 6)).Aligned(Align.Left).As(out row.nameText),
        Icon(Icons.Question, 26).At(Align.Right, 10),
    ]).Sized(SkillWidth, SkillHeight);

    /// <summary>
    /// Row and button both take their icon from here, so the button's icon covers the row's
    /// exactly.
    /// </summary>
    static Picture SkillIcon() => Icon(null, 56).At(Align.Left, 10);
}
