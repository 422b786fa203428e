namespace Wyrmhold.Content;

/// <summary>
/// A mono sound under construction. Start from <see cref="Synth"/>, shape and filter it, and layer sounds with +. A signal never
/// changes, so one can be used many times over.
/// </summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = 22_050;

    readonly float[] samples = samples;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public float Peak => samples.Max(MathF.Abs);

    /// <summary>The root mean square of the loudest tenth of a second, in decibels below full scale.</summary>
    public float Loudness
    {
        get
        {
            var window = CountOf(0.1f);
            double energy = 0, most = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
                most = Math.Max(most, energy);
            }

            return (float)(10 * Math.Log10(most / window));
        }
    }

    public static Signal operator +(Signal a, Signal b) => Mix([(a, 0), (b, 0)]);

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(_ => gain);

    public static int CountOf(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Lays sounds over each other, each from its own second on.</summary>
    public static Signal Mix(IEnumerable<(Signal Sound, float Start)> layers)
    {
        var placed = layers.Select(layer => (layer.Sound.samples, Start: CountOf(layer.Start))).ToList();
        var sum = new float[placed.Max(layer => layer.Start + layer.samples.Length)];
        foreach (var (layer, start) in placed)
        {
            for (var i = 0; i < layer.Length; i++) sum[start + i] += layer[i];
        }

        return new Signal(sum);
    }

    /// <summary>The sounds made for 0 to count - 1, one every so many seconds.</summary>
    public static Signal Series(int count, float gap, Func<int, Signal> make) =>
        Mix(Enumerable.Range(0, count).Select(i => (make(i), i * gap)));

    public Signal After(float seconds) => Mix([(this, seconds)]);

    /// <summary>Multiplies by a gain that depends on the time in seconds.</summary>
    public Signal Shaped(Func<float, float> gainAt) => Map((sample, i) => sample * gainAt((float)i / Rate));

    /// <summary>Starts at once and dies away to nothing by its end.</summary>
    public Signal Struck() => Shaped(time => MathF.Exp(-5 * time / Seconds)).Faded(0.002f, Seconds / 4);

    /// <summary>Swells up to a point, given as a part of its length, and sinks again.</summary>
    public Signal Swelling(float crest = 0.5f) => Faded(Seconds * crest, Seconds * (1 - crest));

    /// <summary>Eases in and out over so many seconds.</summary>
    public Signal Faded(float attack, float release) =>
        Shaped(time => Smooth(time / attack) * Smooth((Seconds - time) / release));

    public Signal Trembling(float hertz, float depth) =>
        Shaped(time => 1 - depth * (0.5f + 0.5f * float.SinPi(2 * hertz * time)));

    /// <summary>Rounds off the peaks, which adds overtones: a deep thud can then be heard on small speakers too.</summary>
    public Signal Driven(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>Played faster or slower, which moves its pitch too.</summary>
    public Signal Pitched(float factor)
    {
        var moved = new float[(int)((samples.Length - 1) / factor)];
        for (var i = 0; i < moved.Length; i++)
        {
            var at = i * (double)factor;
            moved[i] = float.Lerp(samples[(int)at], samples[(int)at + 1], (float)(at % 1));
        }

        return new Signal(moved);
    }

    /// <summary>
    /// Cuts it to a length and lays what rings on beyond that over its start, so that it repeats without a seam.
    /// </summary>
    public Signal Looped(float seconds)
    {
        var loop = new float[CountOf(seconds)];
        for (var i = 0; i < samples.Length; i++) loop[i % loop.Length] += samples[i];

        // It starts a moment early, where the wave crosses zero, so that the first play opens without a click either.
        var start = Enumerable.Range(loop.Length - CountOf(0.01f), CountOf(0.01f)).MinBy(i => MathF.Abs(loop[i]));
        return new Signal([.. loop[start..], .. loop[..start]]);
    }

    /// <summary>Drops the tail that can no longer be heard, and closes both ends.</summary>
    public Signal Trimmed()
    {
        var floor = Peak / 400;
        return new Signal(samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor) + 1)])
            .Faded(0.001f, 0.02f);
    }

    /// <summary>Brought to a <see cref="Loudness"/>, or as near as its peak allows.</summary>
    public Signal Levelled(float decibels) => this * MathF.Min(MathF.Pow(10, (decibels - Loudness) / 20), 0.85f / Peak);

    public byte[] ToWav() => AudioClip.FromSamples(samples, Rate).ToWav();

    static float Smooth(float part) => part >= 1 ? 1 : part * part * (3 - 2 * part);

    Signal Map(Func<float, int, float> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++) changed[i] = change(samples[i], i);
        return new Signal(changed);
    }
}
