/*
 * Builds the screen on which a new player opens a first chest, and the preview that shows the card
 * from it. The screen stacks the stage, title, draw button and guide, and leaves each in a field
 * of the fragment. The preview takes its model view, auras and card face from DealtCards and sets
 * the details and the two choices beside them.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The chest of the first draw, with Quill to introduce it, and the preview of the card inside.</summary>
sealed class FirstDrawScreen : IContentModule
{
    const float DetailsWidth = 552;

    /// <summary>
    /// The path "Face" is the name that DealtCards.Face gives its node, below the card node that
    /// has the player. The face is built at scale 0 to match the first key, so it can't flash up at
    /// full size before the clip runs.
    /// </summary>
    static readonly Clip CardIn = new Clip("card-in", 0.5f).Scale("Face", (0, 0), (0.5f, UIChestCard.Magnification, Ease.Back));

    public void Register()
    {
        MenuTemplates.AddScreen(FragmentID.FIRST_DRAW, Build, FragmentBgID.CHEST);
        MenuTemplates.Add(nameof(GameCoreTemplates.firstDrawCardPreview), Preview);
    }

    /// <summary>
    /// ChestId picks the chest's model and is also the key of the title's phrase, so the two can't
    /// drift apart.
    /// </summary>
    static UIFragment_FirstDraw Build() => MenuScreen<UIFragment_FirstDraw>("First draw", screen =>
    [
        Reveals.Stage(UIFragment_FirstDraw.ChestId).As(out screen.stage),
        Ribbon(Phrase(UIFragment_FirstDraw.ChestId, 30)).Wide(480).At(Align.Top, 0, 28).As(out screen.titleObj),
        MenuButton("draw", Tone.Primary, Phrase(UIChest.OpenKey, 26)).Wide(224).At(Align.Bottom, 0, 14).As(out screen.openButton),
        Guider().As(out screen.tutorialGuider),
    ]);

    /// <summary>
    /// The catcher fills the screen beneath the speech, so a touch beside the text sends "cancel"
    /// too.
    /// </summary>
    static UITutorialFirstDrawGuider Guider() => Node<UITutorialFirstDrawGuider>("Guider", guider =>
    [
        Catcher().Fill().Sends("cancel").Still(),
        MenuGuide.Speech(Phrase("firstdraw.greeting", 22, Lettering.Prose)).As(out guider.guiderAnimation),
    ]).Fill();

    /// <summary>
    /// The model view comes first because it yields the picture that the face needs, and it stands
    /// beside the card, not in it, because the card's parts are scaled. The skip catcher lies over
    /// the card but under the details and buttons, which therefore still get their touches. The
    /// buttons, 228 wide at 106 and 358, leave a gap of 24 and centre on 232, as the details do.
    /// </summary>
    static UIFirstDraw_CardPreview Preview() => Node<UIFirstDraw_CardPreview>("Card preview", preview =>
    [
        preview.modelView = DealtCards.ModelView(out var picture),
        Node("Card", Enum.GetValues<Grade>()
            .Select(grade => DealtCards.Aura(grade, 0.1f).Scaled(UIChestCard.Magnification).Into(preview.particles)))
            .With(DealtCards.Face(picture, reachesOut: true, preview.borders, out preview.plateText).Scaled(0))
            .Having(new ClipPlayer().With(CardIn)).As(out preview.cardRt),
        Catcher().Fill().Sends("skip").Still().As(out preview.btnSkipObj),
        Details(preview).At(232, 48).As(out preview.contentObj),
        MenuButton("redraw", Tone.Quiet, Icon(Icons.Retry, 30), Phrase("firstdraw.again", 24)).Wide(228).At(106, -232)
            .As(out preview.redrawButton),
        MenuButton("claim", Tone.Primary, Phrase("firstdraw.keep", 24)).Wide(228).At(358, -232).As(out preview.cliamButton),
    ]).Fill();

    /// <summary>
    /// The list is 64 narrower than DetailsWidth, for the plate's inset of 32 on either side.
    /// </summary>
    static ColumnLayout Details(UIFirstDraw_CardPreview preview) => Column(
        Row(Icon(null, 44).As(out preview.cardTypeImage),
            Blank(30, Lettering.Gold).Fitting(maxWidth: 360).As(out preview.nameText)),
        Image(Skin.Rounded, Blank(18).Fill().As(out preview.gradeTagText)).Sized(168, 32).As(out preview.gradeTagBgImage)
            .Having(preview.outlineEffect = new Outline { Color = Palette.Cream }),
        AttributeViews.List(DetailsWidth - 64, named: true).As(out preview.attributeGenerator))
        .Gap(16).On(Plate(), new Insets(32, 24));
}
