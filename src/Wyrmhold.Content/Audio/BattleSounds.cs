/*
 * Builds the one-shot sounds of battle from synthesised parts: sweeps, noise, knocks and clangs
 * are mixed with +, scaled with *, delayed with After and given an echo last. The two tables hold
 * recipes, not sound, so reading a cue's name costs no synthesis. Recordings runs the recipes when
 * it bakes, and Sounds.TakesOf looks through Frequent to decide whether a name has several takes.
 * Hall, Coins and Sparkle are borrowed from MenuSounds, so battle and menus share those sounds.
 */
using static Wyrmhold.Content.Audio.MenuSounds;
using static Wyrmhold.Content.Band;
using static Wyrmhold.Content.Synth;

namespace Wyrmhold.Content.Audio;

/// <summary>The effects of battle.</summary>
static class BattleSounds
{
    /// <summary>Heard hundreds of times a battle, so they are short and quiet and come in several pitches.</summary>
    public static readonly Cue[] Frequent =
    [
        new("shot_bow", -25, () => Twang(210, 0.16f) + Whoosh(3200, 1400, 0.15f, 0.15f) * 0.6f),
        new("shot_bolt", -24, () => Knock(240) * 0.8f + Twang(120, 0.22f) + Whoosh(2200, 900, 0.18f, 0.15f) * 0.5f),
        new("shot_sling", -26, () =>
            Whoosh(400, 900, 0.1f) * 0.7f + (Whoosh(700, 2200, 0.14f) + Knock(700) * 0.25f).After(0.07f)),
        new("shot_throw", -26, () => Whoosh(2200, 700, 0.26f, 0.2f).Trembling(22, 0.7f) + Clang(2100, 0.12f) * 0.08f),
        new("shot_musket", -20, () => (Boom(7000, 0.28f) + Hiss(0.03f).Struck()).InRoom(0.6f, 0.2f)),
        new("shot_cannon", -18, () => Boom(2200, 0.6f).InRoom(0.7f, 0.15f)),
        new("shot_fire", -24, () => Whoosh(250, 1100, 0.38f, 0.2f).Trembling(31, 0.3f) + Crackle(0.4f, 70).Struck() * 0.4f),
        new("shot_frost", -26, () =>
            Signal.Series(4, 0.03f, i => Clang(2900 - 330 * i, 0.2f)) * 0.4f + Whoosh(5500, 2800, 0.25f, 0.1f) * 0.4f),
        new("shot_magic", -25, () =>
            (Warble(420, 1100, 0.26f) + Warble(630, 1650, 0.26f) * 0.4f).Swelling(0.15f).InRoom(0.5f, 0.25f)),
        new("shot_lightning", -24, () => Zap(0.26f)),
        new("shot_light", -26, () =>
            (Run(Chime, "E5 B5 E6", 0.02f, 0).Struck() + Whoosh(2500, 5000, 0.25f) * 0.2f).InRoom(0.5f, 0.25f)),
        new("shot_bees", -28, () =>
            (Sweep(190, 240, 0.45f, Saw) + Sweep(226, 201, 0.45f, Saw)).BandPass(1100, resonance: 1).Trembling(17, 0.4f)
                .Swelling(0.3f)),
        new("hit_sword", -24, () =>
            Whoosh(1500, 3500, 0.07f) * 0.5f + (Clang(1250, 0.22f) * 0.7f + Thud(260, 0.08f) * 0.6f).After(0.035f)),
        new("hit_heavy", -21, () => Thud(210, 0.22f) * 0.7f + Knock(260) + Crackle(0.18f, 400).LowPass(2500).Struck() * 1.6f),
        new("hit_bite", -25, () =>
            Signal.Series(2, 0.055f, i => Crackle(0.07f, 600, i).BandPass(1700 - 600 * i).Struck() * 2
                + Thud(300, 0.06f) * 0.5f)),
        new("explosion", -17, () =>
            (Boom(3800, 0.85f) + Crackle(0.7f, 60).LowPass(3000).Struck().After(0.08f) * 0.5f).InRoom(0.8f, 0.15f)),
        new("enemy_death", -23, () =>
            Grunt(330, 130, 0.2f) + (Sweep(280, 760, 0.07f).Struck() + Whoosh(1400, 400, 0.22f, 0.1f) * 0.6f).After(0.1f)),
        new("heal", -24, () => Hall(Run(Harp, "G5 B5 D6 G6", 0.06f, 0).Struck() + Whoosh(2000, 5000, 0.4f) * 0.12f)),
    ];

    /// <summary>
    /// Signals and big moments, baked once each at their written pitch. Moving a cue from here to
    /// Frequent changes more than its table: TakesOf would then list three clips for it, and three
    /// would be baked. Names that other code needs come from the constants in Sounds, so that
    /// loader and baker cannot drift apart.
    /// </summary>
    public static readonly Cue[] Rare =
    [
        new("thunder", -13, () =>
            (Zap(0.3f) + Boom(6000, 0.5f) + Boom(900, 1.9f).Trembling(7, 0.5f).After(0.12f)).InRoom(1.5f, 0.25f)),
        new("gust", -18, () => Whoosh(300, 1500, 0.8f, 0.6f) + Whoosh(1600, 350, 1, 0.3f).Trembling(9, 0.4f).After(0.35f)),
        new("spell", -17, () =>
            Hall(Whoosh(300, 3200, 0.4f, 0.7f) + Run(Chime, "E5 G5 B5 E6", 0.06f) * 0.5f + Thud(150, 0.35f).After(0.26f))),
        new("summon", -17, () => Hall(Run(Horn, "G4 D5", 0.12f, 0.16f) + Run(Chime, "G5 D6 G6", 0.06f).After(0.12f) * 0.35f)),
        new("build", -17, () =>
            Thud(150, 0.25f) + Signal.Series(3, 0.1f, i => Knock(300 + 70 * i)).After(0.06f) * 0.7f
                + Run(Chime, "G5", 0).After(0.3f) * 0.3f),
        new("hero_death", -18, () => Hall(Grunt(220, 110, 0.35f) + (Thud(140, 0.3f) + Clang(540, 0.4f) * 0.5f).After(0.25f))),
        new(Sounds.Sell, -18, () => Knock(240) * 0.7f + Whoosh(1500, 400, 0.25f) * 0.4f + Coins(5).After(0.08f)),
        new(Sounds.Upgrade, -17, () => Hall(Clang(990, 0.25f) * 0.5f + Run(Chime, "G5 B5 D6 G6", 0.06f))),
        new(Sounds.WaveHorn, -15, WarHorn),
        new(Sounds.HeartLost, -14, () => Hall(Thud(130, 0.4f) + Clang(311, 0.9f) * 0.8f + Clang(220, 1.1f).After(0.16f) * 0.8f)),
        new(Sounds.RouletteTick, -25, () => Knock(1100) + Clang(2400, 0.04f) * 0.2f),
        new(Sounds.RouletteWin, -15, () => Hall(Run(Marimba, "C5 E5 G5 E5 G5 C6", 0.07f) + (Sparkle() + Coins(6)).After(0.35f))),
        new(Sounds.Victory, -12, Tunes.Victory),
        new(Sounds.Defeat, -14, Tunes.Defeat),
    ];

    /// <summary>
    /// A plucked string: the pitch starts a quarter sharp and settles on the note, so Twang(210,
    /// ...) slides from 262.5 to 210 Hz, while the low-pass closes from 3000 to 400 to dull the
    /// tone as it dies.
    /// </summary>
    static Signal Twang(float hertz, float seconds) => Sweep(hertz * 1.25f, hertz, seconds, Saw).LowPass(3000, 400).Struck();

    /// <summary>
    /// A gliding tone with a fast vibrato. shot_magic layers two of them, the second at one and a
    /// half times the pitch, which is a fifth higher.
    /// </summary>
    static Signal Warble(float from, float to, float seconds)
    {
        var glide = Glide(from, to, seconds);
        // SinPi(56 * time) completes 28 cycles a second, and the factor 0.06 swings the pitch 6%
        // to either side of the glide. At a glide of 1000 Hz the tone therefore moves between 940
        // and 1060 Hz.
        return Oscillate([0.7f, 0.2f, 0.1f], time => glide(time) * (1 + 0.06f * float.SinPi(56 * time)), seconds);
    }

    /// <summary>
    /// An electric buzz with crackle over it. The drive comes before the high-pass because the
    /// sweep itself lies at 130 to 70 Hz, far below the cut at 500: what is heard is the overtones,
    /// and the drive strengthens those.
    /// </summary>
    static Signal Zap(float seconds) =>
        (Sweep(130, 70, seconds, Saw).Driven(5).HighPass(500).Trembling(47, 0.8f) + Crackle(seconds, 420).HighPass(1200))
            .Struck();

    /// <summary>A falling voice: a buzz through the two resonances of an open mouth.</summary>
    static Signal Grunt(float from, float to, float seconds)
    {
        var throat = Sweep(from, to, seconds, Saw);
        // Both bands filter the same throat and are then added. Chained one after the other they
        // would leave only what passes both. They slide down with the voice, from 750 to 450 and
        // from 1250 to 850.
        return (throat.BandPass(750, 450, 4) + throat.BandPass(1250, 850, 5) * 0.6f).Swelling(0.15f);
    }

    /// <summary>
    /// The call before a wave: a short low note, then a long one a fifth higher.
    /// </summary>
    static Signal WarHorn()
    {
        // Dividing the frequency by two adds the octave below at half strength, and driving the
        // pair together blends them into one rough horn.
        static Signal Blast(string note, float seconds) =>
            (Horn(Hertz(note), seconds) + Horn(Hertz(note) / 2, seconds) * 0.5f).Driven(1.6f);
        // B3 enters at 0.3 seconds, just as the 0.3 seconds of E3 run out, so a change to the
        // first length needs the same change in After. The room goes round the sum, so that both
        // notes and the drum echo alike.
        return (Blast("E3", 0.3f) + Blast("B3", 0.95f).Faded(0.02f, 0.4f).After(0.3f) + Drum() * 0.6f).InRoom(1.7f, 0.35f);
    }
}
