namespace Wyrmhold.Content;

/// <summary>
/// Arranges a tune, section by section. Time is counted in steps, usually eighth notes. A <see cref="Section"/> sets the chords;
/// the lines added after it play over them.
/// </summary>
public sealed class Score(float secondsPerStep, int stepsPerBar)
{
    // The lowest keys of the registers.
    const int BassKey = 36, ChordKey = 50, PadKey = 55;

    readonly List<(Signal Sound, float Start)> played = [];
    readonly Dictionary<(Instrument, int Key, int Steps), Signal> notes = [];
    (int Root, int Third)[] chords = [];
    int firstStep;

    int SectionSteps => chords.Length * stepsPerBar;

    /// <summary>Starts the next section, with one chord a bar: "C Am F G".</summary>
    public Score Section(string progression)
    {
        firstStep += SectionSteps;
        chords = [.. progression.Split(' ').Select(chord => (Synth.KeyOf(chord.TrimEnd('m')), chord.EndsWith('m') ? 3 : 4))];
        return this;
    }

    /// <summary>Notes with their steps, and "r" for a rest: "D5:2 B4 r | G4:4". Every bar must be full.</summary>
    public Score Melody(Instrument instrument, float gain, string line, int octaves = 0)
    {
        var bars = line.Split('|');
        if (bars.Length != chords.Length) throw new FormatException($"{bars.Length} bars over {chords.Length} chords: {line}");

        var step = 0;
        foreach (var (index, bar) in bars.Index())
        {
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
            {
                var (name, steps) = (word[0], word is [_, var count] ? int.Parse(count) : 1);
                if (name != "r") Play(instrument, Synth.KeyOf(name) + 12 * octaves, step, steps, gain);
                step += steps;
            }

            if (step != (index + 1) * stepsPerBar) throw new FormatException($"This bar is not {stepsPerBar} steps long: {bar}");
        }

        return this;
    }

    /// <summary>
    /// Breaks each chord up, one sign a step: 0, 1 and 2 are its root, third and fifth, 3 to 5 the same an octave up, "-" holds
    /// the note and "." rests.
    /// </summary>
    public Score Broken(Instrument instrument, float gain, string pattern) => Figure(instrument, gain, pattern, ChordKey);

    /// <summary>Like <see cref="Broken"/>, at the bottom.</summary>
    public Score Bassline(float gain, string pattern) => Figure(Band.Bass, gain, pattern, BassKey);

    /// <summary>
    /// Holds each chord for its bar. Its notes are folded into one octave, so that they move little from bar to bar.
    /// </summary>
    public Score Held(Instrument instrument, float gain)
    {
        foreach (var (bar, (root, third)) in chords.Index())
        {
            foreach (var note in (int[])[root, root + third, root + 7])
                Play(instrument, Above(PadKey, note), bar * stepsPerBar, stepsPerBar, gain);
        }

        return this;
    }

    /// <summary>
    /// Repeats a pattern through the section, one sign a step: "X" strikes hard, "x" softly and "." not at all.
    /// </summary>
    public Score Beat(Signal drum, float gain, string pattern)
    {
        var (hard, soft) = (drum * gain, drum * (gain / 2));
        for (var step = 0; step < SectionSteps; step++)
        {
            if (pattern[step % pattern.Length] is not '.' and var sign) played.Add((sign == 'X' ? hard : soft, TimeOf(step)));
        }

        return this;
    }

    /// <summary>Sounds once, as the section starts.</summary>
    public Score Opening(Signal sound, float gain)
    {
        played.Add((sound * gain, TimeOf(0)));
        return this;
    }

    /// <summary>The tune in a hall, ringing out at its end.</summary>
    public Signal Once(float reverberation = 0.25f) => Signal.Mix(played).InRoom(1.8f, reverberation);

    public Signal Loop(float reverberation = 0.25f) => Once(reverberation).Looped(TimeOf(SectionSteps));

    static int Above(int lowest, int note) => lowest + (note + 120 - lowest) % 12;

    float TimeOf(int step) => (firstStep + step) * secondsPerStep;

    Score Figure(Instrument instrument, float gain, string pattern, int lowest)
    {
        for (var step = 0; step < SectionSteps; step++)
        {
            var at = step % pattern.Length;
            if (!char.IsDigit(pattern[at])) continue;

            var (root, third) = chords[step / stepsPerBar];
            var (octave, tone) = Math.DivRem(pattern[at] - '0', 3);
            var key = Above(lowest, root) + 12 * octave + tone switch { 0 => 0, 1 => third, _ => 7 };
            Play(instrument, key, step, 1 + pattern.Skip(at + 1).TakeWhile(sign => sign == '-').Count(), gain);
        }

        return this;
    }

    void Play(Instrument instrument, int key, int step, int steps, float gain)
    {
        if (!notes.TryGetValue((instrument, key, steps), out var note))
            notes[(instrument, key, steps)] = note = instrument(Synth.Hertz(key), steps * secondsPerStep);

        // Leaning on the first beat and varying the others keeps the playing from sounding like a machine's.
        var stress = step % stepsPerBar == 0 ? 1 : 0.86f + 0.07f * MathF.Sin(step * 2.4f + key);
        played.Add((note * (gain * stress), TimeOf(step)));
    }
}
