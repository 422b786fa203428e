/*
 * Holds the recipes of the menu sounds and the small building blocks they are made of. A cue in
 * All mixes struck, blown and chimed parts, and many pass the finished mix through Hall for a
 * common echo. Nothing is synthesised until Recordings calls a cue's Make while baking. Hall,
 * Sparkle and Coins are public because BattleSounds uses them too, so a change to one of them is
 * heard in battle as well.
 */
using static Wyrmhold.Content.Band;
using static Wyrmhold.Content.Synth;

namespace Wyrmhold.Content.Audio;

/// <summary>The effects of the menus: wood, paper and chimes, the pitched ones all in C major so that they agree.</summary>
static class MenuSounds
{
    /// <summary>
    /// The names become file names when baked, so their spelling and capitals matter. The decibels
    /// rank the cues against each other: the plain newclick sits at -22, the grandest chest at -12.
    /// </summary>
    public static readonly Cue[] All =
    [
        new("Select", -19, () => (Knock(520) * 0.7f + Run(Marimba, "G5", 0) * 0.5f).Struck().InRoom(0.3f, 0.1f)),
        new("newclick", -22, () => Knock(780) + Knock(1040).After(0.035f) * 0.4f),
        new("flipbook", -22, () =>
            Whoosh(900, 3800, 0.26f, 0.6f) + Crackle(0.25f, 120).Swelling() * 0.3f + Thud(200, 0.08f).After(0.23f) * 0.4f),
        new("Equipment", -19, () => Whoosh(500, 1300, 0.12f) + Clang(1150, 0.25f).After(0.07f) * 0.5f + Knock(260).After(0.07f)),
        new("equip", -18, () => Thud(220, 0.12f) + Clang(880, 0.2f) * 0.6f + Clang(1320, 0.35f).After(0.09f) * 0.6f),
        new("equipupgrade", -15, () => Hall(Signal.Series(3, 0.17f, i => Anvil(900 + 130 * i)) + Sparkle().After(0.42f))),
        new("cardupclick", -17, () => Hall(Anvil(1050) * 0.6f + Run(Chime, "G5 C6", 0.07f))),
        new("cardup", -15, () =>
            Hall(Run(Harp, "C4 E4 G4 C5 E5 G5", 0.05f) + Whoosh(500, 4000, 0.4f, 0.8f) * 0.4f + Sparkle().After(0.3f))),
        new("iapdone", -15, () => Hall(Coins(7) + Run(Chime, "C5 E5 G5 C6", 0.08f, 0.4f).After(0.15f))),
        new("chestbox1", -17, Rattle),
        new("chestbox2", -14, () => Hall(Unlatch() + Sparkle().After(0.08f) + Coins(5).After(0.2f) * 0.5f)),
        new("chestbox3", -18, () => Hall(Whoosh(800, 3000, 0.16f) + Run(Chime, "E5 C6", 0.06f).After(0.1f) * 0.7f)),
        new("chestbox4", -12, () => Hall(Unlatch() + Fanfare() + Coins(10).After(0.3f) * 0.4f)),
        new("chestbox5", -13, () => Hall(Run(Harp, "G4 C5 E5 G5 C6 E6", 0.035f) * 0.6f + Fanfare().After(0.15f))),
        new("chestboxduplicate", -17, () =>
            Hall(Whoosh(3000, 600, 0.25f) * 0.6f + Coins(4).After(0.15f) + Run(Marimba, "G5 E5 C6", 0.08f))),
        new("1star", -16, () => Star("C5 G5")),
        new("2star", -15, () => Star("E5 C6")),
        new("3star", -14, () => Star("G5 E6 G6 C7")),
    ];

    /// <summary>
    /// Put this round a whole mix, not round its parts, so that the echo is one and the same for
    /// everything in it.
    /// </summary>
    public static Signal Hall(Signal sound) => sound.InRoom(1.1f, 0.22f);

    /// <summary>
    /// Six chimes 0.055 seconds apart, so the last one starts 0.275 seconds in.
    /// </summary>
    public static Signal Sparkle() => Run(Chime, "C6 E6 G6 C7 G6 E7", 0.055f) * 0.55f;

    /// <summary>
    /// The remainder scatters the pitches without any randomness, so that baking gives the same
    /// bytes again: the coins ring at 2300, 2670, 3040, 2510, 2880 and so on, below 3200 Hz. The
    /// delay of 0, 0.014 or 0.028 seconds by turns keeps them from falling in an even rhythm.
    /// </summary>
    public static Signal Coins(int count) =>
        Signal.Series(count, 0.06f, i => Clang(2300 + i * 370 % 900, 0.2f).After(i % 3 * 0.014f) * 0.45f);

    static Signal Anvil(float hertz) => Clang(hertz, 0.45f) + Thud(200, 0.08f) * 0.6f;

    static Signal Unlatch() => Knock(190) + Thud(140, 0.3f) + Clang(620, 0.2f) * 0.5f + Whoosh(600, 5000, 0.5f, 0.15f) * 0.5f;

    /// <summary>
    /// The two pickup notes take 0.11 seconds each, so the chord enters at 0.22, exactly where a
    /// third note would. A step of 0 makes the four horns of the chord sound together.
    /// </summary>
    static Signal Fanfare() =>
        Run(Horn, "G4 C5", 0.11f) * 0.8f + (Run(Horn, "C4 G4 E5 G5", 0, 0.8f) * 0.5f + Cymbal() * 0.6f + Sparkle()).After(0.22f);

    /// <summary>
    /// The stamp of one star. The callers pass higher notes for each further star, and four instead
    /// of two for the third.
    /// </summary>
    static Signal Star(string notes) =>
        Hall(Thud(190, 0.16f) * 0.8f + Run(Chime, notes, 0.045f, 0.4f) + Cymbal().Struck() * 0.3f);

    /// <summary>The chest shakes harder and harder for the two seconds before it bursts.</summary>
    static Signal Rattle()
    {
        // The power below one crowds the knocks together towards the end: the second comes 0.29
        // seconds after the first, the last only 0.09 after the one before it, at 1.81 seconds.
        // Meanwhile the strength grows from 0.5 to 1 (14 / 28 added to 0.5) and the clang climbs
        // from 700 to 1050 Hz.
        var knocks = Signal.Mix(Enumerable.Range(0, 15).Select(i =>
            ((Knock(170 + i % 3 * 35) + Clang(700 + 25 * i, 0.08f) * 0.25f) * (0.5f + i / 28f),
                1.9f * MathF.Pow(i / 15f, 0.7f))));
        // A buzz that climbs two octaves under the knocks. Its 2.05 seconds outlast the last
        // knock, so the tension holds until the chest bursts.
        var rise = Sweep(Hertz("G3"), Hertz("G5"), 2.05f, Saw).LowPass(500, 3000).Trembling(14, 0.5f).Swelling(0.93f);
        return Hall(knocks + rise * 0.3f);
    }
}
