namespace Wyrmhold.Content;

/// <summary>The raw sounds; meant for <c>using static</c>. The same call always gives the same samples.</summary>
public static class Synth
{
    /// <summary>Overtones above this would fold back as false notes.</summary>
    const float HighestHertz = Signal.Rate * 0.45f;

    const int CycleSamples = 2048;

    /// <summary>The strengths of the harmonics of a bright, buzzing tone.</summary>
    public static readonly float[] Saw = [.. Enumerable.Range(1, 24).Select(harmonic => 0.6f / harmonic)];

    public static readonly float[] Sine = [1];

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Hertz(string note) => Hertz(KeyOf(note));

    /// <summary>The frequency of a key of the keyboard, on which 60 is middle C.</summary>
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The key of a note; without an octave, its semitones above C.</summary>
    public static int KeyOf(string note) => note switch
    {
        [.. var name, >= '0' and <= '9' and var octave] => KeyOf(name) + 12 * (octave - '0' + 1),
        [.. var name, '#'] => KeyOf(name) + 1,
        [.. var name, 'b'] => KeyOf(name) - 1,
        [>= 'A' and <= 'G' and var letter] => "C D EF G A B".IndexOf(letter),
        _ => throw new FormatException($"\"{note}\" is no note."),
    };

    /// <summary>A frequency that moves evenly, to the ear, from one value to another.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        from == to ? _ => from : time => from * MathF.Pow(to / from, time / seconds);

    public static Signal Sweep(float from, float to, float seconds, float[]? harmonics = null) =>
        Oscillate(harmonics ?? Sine, Glide(from, to, seconds), seconds);

    /// <summary>A steady tone with these harmonics, whose frequency depends on the time in seconds.</summary>
    public static Signal Oscillate(float[] harmonics, Func<float, float> hertzAt, float seconds)
    {
        var audible = Math.Min(harmonics.Length, (int)(HighestHertz / MathF.Max(hertzAt(0), hertzAt(seconds))));
        var cycle = new float[CycleSamples + 1];
        for (var i = 0; i < cycle.Length; i++)
        {
            for (var harmonic = 1; harmonic <= audible; harmonic++)
                cycle[i] += harmonics[harmonic - 1] * float.SinPi(2f * harmonic * i / CycleSamples);
        }

        var phase = 0d;
        return Sampled(seconds, time =>
        {
            var at = phase * CycleSamples;
            phase = (phase + hertzAt(time) / Signal.Rate) % 1;
            return float.Lerp(cycle[(int)at], cycle[(int)at + 1], (float)(at % 1));
        });
    }

    /// <summary>
    /// Something struck or plucked: partials at multiples of a frequency, each dying away in its own share of the time.
    /// </summary>
    public static Signal Resonate(float hertz, float seconds, params IEnumerable<(float Ratio, float Gain, float Life)> partials)
    {
        var audible = partials.Where(partial => partial.Ratio * hertz < HighestHertz).ToArray();
        return Sampled(seconds, time =>
        {
            var sum = 0d;
            foreach (var (ratio, gain, life) in audible)
                sum += gain * Math.Exp(-5 * time / (seconds * life)) * double.SinPi(2d * ratio * hertz * time);
            return (float)sum;
        }).Faded(0.002f, seconds / 4);
    }

    public static Signal Hiss(float seconds, int seed = 0)
    {
        var random = new Random(seed);
        return Sampled(seconds, _ => random.NextSingle() * 2 - 1);
    }

    /// <summary>About so many random ticks a second: fire, gravel, sparks.</summary>
    public static Signal Crackle(float seconds, float rate, int seed = 0)
    {
        var random = new Random(seed);
        var level = 0f;
        return Sampled(seconds, _ =>
        {
            level = random.NextSingle() < rate / Signal.Rate ? 0.4f + random.NextSingle() : level * 0.97f;
            return level * (random.NextSingle() * 2 - 1);
        });
    }

    static Signal Sampled(float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[Signal.CountOf(seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = sampleAt((float)i / Signal.Rate);
        return new Signal(samples);
    }
}
