namespace Wyrmhold.Content;

// Filters and reverberation. A filter's frequency, in hertz, may glide from the start of the sound to its end.
public sealed partial class Signal
{
    const float Flat = 0.707f;

    /// <summary>Echo delays in samples. They are primes, so that their echoes never pile up on each other.</summary>
    static readonly int[] Walls = [557, 641, 709, 787, 877, 971], Diffusers = [277, 167, 61];

    public Signal LowPass(float from, float? to = null) => Filtered(from, to ?? from, Flat, new Vector3(1, 0, 0));

    public Signal BandPass(float from, float? to = null, float resonance = 2) =>
        Filtered(from, to ?? from, resonance, new Vector3(0, 1 / MathF.Sqrt(resonance), 0));

    public Signal HighPass(float from) => Filtered(from, from, Flat, new Vector3(0, 0, 1));

    /// <summary>Adds a share of the echoes of a room in which they die away in so many seconds.</summary>
    public Signal InRoom(float seconds, float share)
    {
        const float Dullness = 0.35f;
        var room = new float[samples.Length + CountOf(seconds)];
        foreach (var delay in Walls)
        {
            var line = new float[delay];
            var feedback = MathF.Pow(0.001f, delay / (seconds * Rate));
            var dulled = 0f;
            for (var i = 0; i < room.Length; i++)
            {
                var echo = line[i % delay];
                dulled = float.Lerp(echo, dulled, Dullness);
                line[i % delay] = (i < samples.Length ? samples[i] : 0) + dulled * feedback;
                room[i] += echo / Walls.Length;
            }
        }

        foreach (var delay in Diffusers) Diffuse(room, delay);
        return this + new Signal(room).HighPass(180) * (2 * share);
    }

    static void Diffuse(float[] room, int delay)
    {
        const float Gain = 0.6f;
        var line = new float[delay];
        for (var i = 0; i < room.Length; i++)
        {
            var held = line[i % delay];
            line[i % delay] = room[i] + held * Gain;
            room[i] = held - line[i % delay] * Gain;
        }
    }

    // A state-variable filter, which stays stable while its frequency moves. The blend weighs its low, band and high outputs.
    Signal Filtered(float from, float to, float resonance, Vector3 blend)
    {
        float first = 0, second = 0;
        var hertzAt = Synth.Glide(from, to, Seconds);
        return Map((sample, i) =>
        {
            var gain = float.TanPi(MathF.Min(hertzAt((float)i / Rate) / Rate, 0.45f));
            var band = (first + gain * (sample - second)) / (1 + gain * (gain + 1 / resonance));
            var low = second + gain * band;
            (first, second) = (2 * band - first, 2 * low - second);
            return Vector3.Dot(blend, new Vector3(low, band, sample - band / resonance - low));
        });
    }
}
