/*
 * Turns a pitch and a length into a finished sound, by layering Synth's partials, waves and noise
 * and shaping them with Signal's filters and envelopes. The pitched instruments fit the Instrument
 * delegate, so Run and Score can play them by name. Many ring on past the seconds asked for, so
 * notes are placed by their start and overlap in the mix. Nothing here keeps state.
 */
using static Wyrmhold.Content.Synth;

namespace Wyrmhold.Content;

/// <summary>The instruments, all about equally loud, and the noises that many effects are built from.</summary>
public static class Band
{
    public static Signal Harp(float hertz, float seconds) => Plucked(hertz, seconds + 1.3f, mellowness: 2, place: 0.3f);

    public static Signal Lute(float hertz, float seconds) => Plucked(hertz, seconds + 0.5f, mellowness: 1.25f, place: 0.16f);

    /// <summary>
    /// The ring grows faster than the note: 0.5 seconds held gives 0.95 of sound.
    /// </summary>
    public static Signal Bass(float hertz, float seconds) =>
        Resonate(hertz, seconds * 1.5f + 0.2f, (1, 0.9f, 1.6f), (2, 0.6f, 1.1f), (3, 0.32f, 0.7f), (4, 0.16f, 0.5f),
            (5, 0.07f, 0.3f));

    /// <summary>
    /// A bar cannot be held, so length matters little: 0.2 seconds gives 0.65 and 1 gives 1.05.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) =>
        Resonate(hertz, seconds / 2 + 0.55f, (1, 1.1f, 1), (4, 0.3f, 0.25f), (9.2f, 0.08f, 0.08f));

    /// <summary>
    /// The partials lie slightly off whole multiples, which keeps the tone from fusing into a plain
    /// harmonic one.
    /// </summary>
    public static Signal Chime(float hertz, float seconds) =>
        Resonate(hertz, seconds + 0.5f, (1, 0.8f, 1), (2.003f, 0.22f, 0.6f), (3.01f, 0.1f, 0.35f), (5.4f, 0.08f, 0.12f));

    public static Signal Flute(float hertz, float seconds)
    {
        var length = seconds + 0.06f;
        var tone = Oscillate([0.55f, 0.16f, 0.08f, 0.02f], Vibrato(hertz, 0.005f), length);
        // The breath noise is centred an octave above the note, so it follows the pitch. The
        // release of 0.1 outlasts the extra 0.06, so fading starts 0.04 before the note's written
        // end.
        return (tone + Hiss(length).BandPass(hertz * 2, resonance: 5) * 0.07f).Shaped(Settling).Faded(0.04f, 0.1f);
    }

    public static Signal Horn(float hertz, float seconds)
    {
        var length = seconds + 0.05f;
        // The second wave is slightly sharp and drifts closer, so at 440 hertz the beating slows
        // from about 1.8 to 0.9 a second.
        var lips = Oscillate(Saw, Vibrato(hertz, 0.003f), length) + Sweep(hertz * 1.004f, hertz * 1.002f, length, Saw) * 0.35f;
        // The cutoff is tied to the pitch, so high notes keep their fundamental. At 220 hertz it
        // falls from 1540 to 740.
        return (lips.LowPass(hertz * 2 + 1100, hertz * 2 + 300) * 0.65f).Shaped(Settling).Faded(0.03f, 0.09f);
    }

    /// <summary>Three players, each a little out of tune, which is what makes a section sound wide.</summary>
    public static Signal Strings(float hertz, float seconds)
    {
        var length = seconds + 0.3f;
        // The vibrato rate follows the tuning, about 4.5, 5 and 5.4 a second, so the players do
        // not waver in step.
        Signal Player(float tuning) => Oscillate(Saw, Vibrato(hertz * tuning, 0.003f, 5 + 120 * (tuning - 1)), length);
        // Attack and release overlap in notes shorter than 0.35 seconds, which therefore never
        // reach full gain.
        return ((Player(0.9955f) + Player(1) + Player(1.0035f)).LowPass(1500) * 0.5f).Faded(0.25f, 0.4f);
    }

    /// <summary>A short stroke of the bow.</summary>
    public static Signal Fiddle(float hertz, float seconds) =>
        (Sweep(hertz, hertz, seconds, Saw) + Sweep(hertz * 1.006f, hertz, seconds, Saw) * 0.6f).LowPass(2800, 900)
            .Swelling(0.12f);

    public static Signal Drum() => Thud(150, 0.35f) + Hiss(0.05f).LowPass(1400).Struck() * 0.5f;

    public static Signal Tom() => Thud(240, 0.22f) * 0.7f + Hiss(0.05f, 1).BandPass(900).Struck() * 0.5f;

    public static Signal Snare() =>
        Hiss(0.2f, 2).BandPass(2600, resonance: 0.7f).Struck() + Sweep(230, 170, 0.1f).Struck() * 0.5f;

    public static Signal Shaker() => Hiss(0.07f, 3).HighPass(5000).Swelling(0.2f) * 0.3f;

    /// <summary>
    /// The low-pass closes towards the high-pass, so the crash narrows and darkens as it dies.
    /// </summary>
    public static Signal Cymbal() => Hiss(1.6f, 4).HighPass(3500).LowPass(9000, 4500).Struck() * 0.6f;

    /// <summary>A dull blow whose pitch drops.</summary>
    public static Signal Thud(float hertz, float seconds) => Sweep(hertz, hertz / 3, seconds).Struck().Driven(1.8f);

    /// <summary>Wood on wood.</summary>
    public static Signal Knock(float hertz) =>
        Resonate(hertz, 0.11f, (1, 1, 1), (2.4f, 0.5f, 0.5f), (4.1f, 0.25f, 0.3f)) + Hiss(0.015f).BandPass(hertz * 3).Struck();

    /// <summary>Metal on metal.</summary>
    public static Signal Clang(float hertz, float seconds) =>
        Resonate(hertz, seconds, (1, 0.6f, 1), (1.48f, 0.45f, 0.8f), (2.31f, 0.35f, 0.6f), (3.17f, 0.22f, 0.4f),
            (4.6f, 0.15f, 0.2f))
        + Hiss(0.02f).HighPass(2000).Struck() * 0.6f;

    /// <summary>Air rushing past.</summary>
    public static Signal Whoosh(float from, float to, float seconds, float crest = 0.35f) =>
        Hiss(seconds, (int)from).BandPass(from, to).Swelling(crest) * 2;

    /// <summary>A blast that darkens as it dies.</summary>
    public static Signal Boom(float brightness, float seconds) =>
        (Hiss(seconds, 5).LowPass(brightness, 120).Struck() * 2.5f + Thud(130, seconds * 0.6f)).Driven(1.3f);

    /// <summary>Notes, such as "C5 E5 G5", one after the other.</summary>
    public static Signal Run(Instrument instrument, string notes, float gap, float seconds = 0.1f) =>
        Signal.Mix(notes.Split(' ').Select((note, i) => (instrument(Hertz(note), seconds), i * gap)));

    /// <summary>
    /// A string plucked at a part of its length lacks the overtones that have a node there: at 0.3
    /// the tenth is silent, as sin(3 pi) is 0. Greater mellowness weakens high overtones faster,
    /// and the last value falls from 1 for the first to 0.27 for the tenth.
    /// </summary>
    static Signal Plucked(float hertz, float seconds, float mellowness, float place) => Resonate(
        hertz,
        seconds,
        Enumerable.Range(1, 10).Select(n => ((float)n, float.SinPi(n * place) / MathF.Pow(n, mellowness),
            1 / (0.7f + 0.3f * n))));

    // Players let a note speak before they shake it.
    static Func<float, float> Vibrato(float hertz, float depth, float rate = 5.2f) =>
        time => hertz * (1 + depth * MathF.Min(1, time / 0.4f) * float.SinPi(2 * rate * time));

    /// <summary>
    /// Gain starts at 1, is about 0.73 after a second and levels out at 0.72, so a held note keeps
    /// its accent at the front.
    /// </summary>
    static float Settling(float time) => 0.72f + 0.28f * MathF.Exp(-3 * time);
}
