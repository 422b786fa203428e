namespace Wyrmhold.Desktop;

/// <summary>Adds the voices up into one stereo stream. The game's thread updates it, the sound device's reads it.</summary>
public sealed class Mixer(int sampleRate)
{
    /// <summary>Changes of volume take this long, in seconds, so that stopping or muting never clicks.</summary>
    const float FadeSeconds = 0.012f;

    /// <summary>Louder than this, the sum is bent softly towards full scale instead of clipping.</summary>
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly Dictionary<Voice, Channel> channels = [];

    /// <summary>Takes over the engine's state. While <paramref name="held"/>, everything waits where it is.</summary>
    public void Follow(IReadOnlyList<Voice> voices, bool held = false)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Position >= 0 && !channels.ContainsKey(voice))
                {
                    channels[voice] = new Channel(voice.Clip) { Gain = voice.Volume };
                }
            }

            foreach (var (voice, channel) in channels)
            {
                channel.IsHalted = held || voice.IsPaused || voice.WasStopped;
                (channel.Volume, channel.Pitch, channel.Loops) = (channel.IsHalted ? 0 : voice.Volume, voice.Pitch, voice.Loops);
                if ((voice.WasStopped && channel.Gain == 0) || (channel.IsOver && !voices.Contains(voice)))
                {
                    channels.Remove(voice);
                }
            }
        }
    }

    /// <summary>Fills a buffer in which left and right take turns.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels.Values)
            {
                channel.AddTo(output, sampleRate);
            }
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    sealed class Channel(AudioClip clip)
    {
        readonly int frames = clip.Samples.Length / clip.Channels;
        double position;

        public float Gain { get; set; }

        public float Volume { get; set; }

        public float Pitch { get; set; }

        public bool Loops { get; set; }

        public bool IsHalted { get; set; }

        public bool IsOver => position >= frames;

        public void AddTo(Span<float> output, int sampleRate)
        {
            var samples = clip.Samples;
            var step = Math.Max(Pitch, 0) * (double)clip.SampleRate / sampleRate;
            var fade = 1 / (FadeSeconds * sampleRate);
            for (var at = 0; at < output.Length && !IsOver && !(IsHalted && Gain == 0); at += 2)
            {
                Gain = Math.Clamp(Volume, Gain - fade, Gain + fade);
                var frame = (int)position;
                var next = frame + 1 < frames ? frame + 1 : Loops ? 0 : frame;
                for (var side = 0; side < 2; side++)
                {
                    var lane = side % clip.Channels;
                    var (from, to) = (samples[frame * clip.Channels + lane], samples[next * clip.Channels + lane]);
                    output[at + side] += float.Lerp(from, to, (float)(position - frame)) * Gain / short.MaxValue;
                }

                position = Loops ? (position + step) % frames : position + step;
            }
        }
    }
}
