/*
 * Holds 16-bit sound data and converts it from float samples and to and from WAV bytes.
 * FromSamples and FromWav both end in the private constructor, which checks nothing, so FromWav
 * validates the format before calling it. FindChunk walks the file for FromWav, and ToWav writes a
 * fresh header before the samples.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Wyrmhold.Engine;

/// <summary>A sound: 16-bit samples, mono or stereo, kept as the WAV file that they came in.</summary>
public sealed class AudioClip : Asset
{
    const int HeaderBytes = 44;
    const int ChunkHeaderBytes = 8;
    const int FormatBytes = 16;
    const short Pcm = 1;
    const short BitsPerSample = 16;

    /// <summary>
    /// After FromWav this is a slice of the caller's array, not a copy, so later changes to that
    /// array change the sound.
    /// </summary>
    readonly ReadOnlyMemory<byte> data;

    AudioClip(ReadOnlyMemory<byte> data, int sampleRate, int channels) =>
        (this.data, SampleRate, Channels) = (data, sampleRate, channels);

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The channels take turns.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    /// <summary>In seconds.</summary>
    public float Length => (float)(Samples.Length / Channels) / SampleRate;

    /// <summary>Makes a clip of samples from -1 to 1.</summary>
    public static AudioClip FromSamples(float[] samples, int sampleRate, int channels = 1)
    {
        // Clamping comes before the cast so that loud input stays in range: 2 becomes 32767 and -1
        // becomes -32767.
        var whole = Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return new AudioClip(MemoryMarshal.AsBytes(whole.AsSpan()).ToArray(), sampleRate, channels);
    }

    public static AudioClip FromWav(byte[] wav)
    {
        // The length test comes first because the reads after it use fixed offsets within those 16
        // bytes.
        if (!wav.AsSpan().StartsWith("RIFF"u8)
            || FindChunk(wav, "fmt "u8).Span is not { Length: >= FormatBytes } format
            || BinaryPrimitives.ReadInt16LittleEndian(format) != Pcm
            || BinaryPrimitives.ReadInt16LittleEndian(format[14..]) != BitsPerSample
            || BinaryPrimitives.ReadInt16LittleEndian(format[2..]) is not ((1 or 2) and var channels)
            || BinaryPrimitives.ReadInt32LittleEndian(format[4..]) is not (> 0 and var sampleRate))
        {
            throw new InvalidDataException("The bytes are not a 16-bit mono or stereo WAV file.");
        }

        return new AudioClip(FindChunk(wav, "data"u8), sampleRate, channels);
    }

    public byte[] ToWav()
    {
        using var stream = new MemoryStream(HeaderBytes + data.Length);
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // RIFF counts what follows its own 8-byte header, so 100 bytes of samples give 36 + 100 =
        // 136.
        writer.Write(HeaderBytes - ChunkHeaderBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data.Span);
        return stream.ToArray();
    }

    /// <summary>
    /// Gives an empty result when the chunk is absent: that fails the format test in FromWav, while
    /// a missing data chunk makes a clip with no samples.
    /// </summary>
    static ReadOnlyMemory<byte> FindChunk(byte[] wav, ReadOnlySpan<byte> name)
    {
        for (var at = "RIFF....WAVE".Length; at + ChunkHeaderBytes <= wav.Length;)
        {
            var start = at + ChunkHeaderBytes;
            // The size field follows the four-letter name. It is capped at the bytes that remain,
            // so a truncated file yields what it has and the cast cannot overflow.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wav.AsSpan(at + name.Length)), wav.Length - start);
            if (wav.AsSpan(at).StartsWith(name))
            {
                return wav.AsMemory(start, size);
            }

            // Chunks are padded to an even length: one of 5 bytes moves on by 8 + 5 + 1 = 14.
            at = start + size + size % 2;
        }

        return default;
    }
}
