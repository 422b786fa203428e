/*
 * Assembles the roulette's canvas: a turning wheel with empty slots, a hidden pool of prizes, and
 * a dialog with the offer. The parts are wired as they are made, each writing itself into a field
 * or list of the shared RouletteHandler or RouletteClapper. Both components end up on the canvas's
 * object, together with the sound loader that the clapper looks up there.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>The wheel of battle bonuses that a video spins.</summary>
static class Roulette
{
    /// <summary>From the hub to the middle of a prize, in canvas units.</summary>
    const float PrizeRadius = 122;

    /// <summary>
    /// There are as many prizes as slots on the wheel. Each id serves as node name, as the item's
    /// id in the handler and as the end of a phrase key, so "mp" needs the text "roulette.mp".
    /// </summary>
    static IEnumerable<(string Id, Sprite Icon)> Prizes =>
    [
        ("card", Icons.Cards),
        ("mp", Icons.Mp),
        ("mp2", Icons.Attribute(ATTRIBUTE.MP_GEN)),
        ("buffATK", Icons.Sword),
        ("buffMAG", Icons.Attribute(ATTRIBUTE.MAGIC_DMG)),
        ("buffASPD", Icons.Attribute(ATTRIBUTE.FIRE_RATE)),
        ("buffCRI", Icons.Attribute(ATTRIBUTE.CRI_RATE)),
        ("buffRNG", Icons.Attribute(ATTRIBUTE.RANGE)),
    ];

    public static RouletteHandler Build()
    {
        // Created first because the parts below register with it, though it joins the canvas last.
        var handler = new RouletteHandler();
        var pool = Node("Prizes", Prizes.Select(prize => Prize(handler, prize.Id, prize.Icon))).Hidden();
        // Lazy, so the handler's slot list is filled when the wheel takes these nodes in. Running
        // through it twice would add every slot twice. Slot 2 of 8 is turned by 90 degrees.
        var slots = Enumerable.Range(0, BattleArt.WheelSlots)
            .Select(slot => Node("Slot").Turned(360f * slot / BattleArt.WheelSlots).Into(handler.slotTransforms));
        var wheel = Image(BattleArt.Wheel, slots).As(out handler.roulette);
        var pointer = Icon(BattleArt.Pointer, 60).At(0, 184).Shadowed(3);
        var clapper = new RouletteClapper { pointer = pointer.Transform };
        var rays = Rays(Palette.Gold.WithAlpha(0.5f), 700);
        var panel = Node("Panel", Node("Stand", rays, wheel, pointer).At(-190, -6), Offer(handler, clapper).At(250, -16));

        return ScreenCanvas("Roulette", BattleScene.RouletteOrder, Blur().As(out handler.captureEffect), panel, pool)
            .Popping()
            .Having(BattleScene.Heard(Sounds.RouletteTick, Sounds.RouletteWin))
            .Having(clapper)
            .Hidden()
            .Object.Add(handler);
    }

    /// <summary>
    /// The showcase stays hidden until RouletteClapper first shows a prize in it.
    /// </summary>
    static Picture Offer(RouletteHandler handler, RouletteClapper clapper) => Dialog(
        Phrase("roulette.title", 28), 400, 330,
        Phrase("roulette.offer", 20, Lettering.Prose).Sized(330, 92).At(0, 56).As(out clapper.message),
        Node("Showcase", Glow(Palette.Gold, 200)).Scaled(1.3f).At(0, -56).Hidden().As(out clapper.showcase),
        PushButton("Spin", Tone.Primary, Icon(Icons.Video, 36), Phrase("roulette.spin", 22)).Sized(280, 64).At(0, -38)
            .Shining().Clicking().As(out handler.videoButton),
        PushButton("No thanks", Tone.Quiet, Phrase("roulette.skip", 20)).Sized(200, 52).At(0, -106)
            .Clicking().As(out handler.skipButton));

    static LayoutRect Prize(RouletteHandler handler, string id, Sprite icon)
    {
        // The offset is measured from the slot's centre, so a prize placed in a turned slot swings
        // out to its own wedge.
        var prize = Node(id, Icon(icon, 54).At(0, -18), Phrase($"roulette.{id}", 17).Sized(104, 24).At(0, 24)).At(0, PrizeRadius);
        handler.rouletteItems.Add(new RouletteHandler.RouletteItem(id, prize));
        return prize;
    }
}
