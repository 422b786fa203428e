/*
 * Builds the title screen as a stack of baked pictures with light, motes, a logo and a tagline in
 * between. Build hands the start-up screen's object to the landing fragment and stores the
 * AnimationEvent placed on the art. Landscape is kept apart from the wyrm, defenders and lettering
 * so that it can serve as a backdrop alone.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The title screen, which lies over the start-up screen and switches it on when it is done.</summary>
static class TitleScreen
{
    public static Component Build(UIFragment_DLC startUp) => MenuScreen<UIFragment_Landing>("Title", title =>
    {
        title.dlcFragmentObj = startUp.Object;
        return [Art().Having(new AnimationEvent()).As(out title.animationEvent)];
    });

    /// <summary>The keep at sunrise, with nobody about.</summary>
    public static LayoutRect Landscape() => Layer(
        "Landscape",
        Image(TitleArt.Sky).Fill(),
        Rays(Palette.Cream.WithAlpha(0.3f), 1500).At(250, -70),
        Image(TitleArt.Hills).Fill(),
        Image(TitleArt.Castle).Fill());

    static LayoutRect Art()
    {
        const float HoverSeconds = 3;
        var (low, high) = (new Vector2(362, 150), new Vector2(356, 166));
        // Returns to low at the end of the 3 seconds, so the loop is seamless. The wyrm is also
        // placed at low, so it doesn't jump when the clip starts.
        var hover = new Clip("hover", HoverSeconds, Wrap.Loop)
            .Vector<LayoutRect>("", Place, (0, low), (HoverSeconds / 2, high), (HoverSeconds, low));
        // The logo pops up between 0.1 and 0.6 seconds, and the tagline begins to fade in at 0.5,
        // just before the logo settles. Both targets are found by node name.
        var entrance = new Clip("title-in", 0.9f)
            .Scale("Logo", (0, 0), (0.1f, 0), (0.6f, 1, Ease.Back))
            .Float<FadeGroup>("Tagline", SetAlpha, (0.5f, 0), (0.9f, 1));

        // Children are drawn in order, so the defenders stand in front of the wyrm and the
        // lettering lies over everything.
        return Layer(
            "Art",
            Landscape(),
            Image(TitleArt.Wyrm).At(low.X, low.Y).Having(new ClipPlayer().With(hover)),
            Image(TitleArt.Defenders).Fill(),
            MenuEffects.Motes(),
            Image(TitleArt.Logo).Named("Logo").At(-204, 172).Scaled(0),
            Ribbon(Phrase("lobby.tagline", 22)).Named("Tagline").Wide(480).At(-204, 76).Faded(0))
            .Having(new ClipPlayer().With(entrance));

        static void Place(LayoutRect rect, Vector2 place) => rect.AnchoredPosition = place;
    }
}
