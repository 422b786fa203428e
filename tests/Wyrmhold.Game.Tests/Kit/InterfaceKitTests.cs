/*
 * Builds the sample screen and checks its texts and controls as a player would meet them, then
 * checks how As hands out the parts of a single button. The world is reset before and after each
 * test, and the resources are mounted only once the reset is done.
 */
using Wyrmhold.Content;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Game.Tests;

public sealed class InterfaceKitTests : IDisposable
{
    public InterfaceKitTests()
    {
        World.Reset();
        Resources.Mount(Package.ResourceFolder);
    }

    public void Dispose() => World.Reset();

    [Fact]
    public void A_screen_made_with_the_kit_fits_its_texts_and_offers_its_controls()
    {
        Template.Copy(Template.Build(KitSample.Build));

        Assert.DoesNotContain(HitTest.Visible().OfType<Text>(), text => text.IsClipped || text.MissingGlyphs != "");
        // Both sides are in name order. The button "locked" is on the sample screen but not in
        // this list, because it is not interactable.
        Assert.Equal(
            ["back", "buy", "close", "evolve", "heroes", "info", "more", "name", "no", "spells", "towers", "volume", "yes"],
            HitTest.Tappable().Select(found => found.Control.Name).Order());
    }

    [Fact]
    public void As_gives_each_field_what_it_takes_and_refuses_what_is_not_there()
    {
        var button = PushButton("ok", Tone.Primary, Label("OK").Hidden())
            .As(out SceneObject thing).As(out LayoutRect rect).As(out Picture face).As(out Text label);

        Assert.Equal((button.Object, button.Rect, button.Face, "OK"), (thing, rect, face, label.Value));
        Assert.Throws<InvalidOperationException>(() => button.As(out Slider _));
    }
}
