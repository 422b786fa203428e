/*
 * Splices a sprite's border into PNG bytes straight after the header chunk and reads it back from
 * that one place, without walking the other chunks. Both directions rely on the same offset and on
 * SpriteBorder's field order.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Wyrmhold.Engine;

/// <summary>Keeps a sprite's border in a private chunk of its PNG file, so that a picture stays one ordinary file.</summary>
public static class SpriteFile
{
    /// <summary>The signature and the header chunk, which must come first.</summary>
    const int HeaderBytes = 33;
    const int BorderBytes = 16;
    const uint CrcPolynomial = 0xEDB88320;

    /// <summary>
    /// The lower-case first letter marks the chunk as optional, so PNG readers that don't know it
    /// skip it.
    /// </summary>
    static ReadOnlySpan<byte> ChunkType => "boRd"u8;

    public static byte[] WithBorder(byte[] png, SpriteBorder border)
    {
        if (border.IsEmpty)
        {
            return png;
        }

        byte[] body = [.. ChunkType, .. MemoryMarshal.AsBytes([border])];
        // The checksum covers type and data, but not the length.
        byte[] chunk = [.. BigEndian(BorderBytes), .. body, .. BigEndian(Crc(body))];
        return [.. png.AsSpan(0, HeaderBytes), .. chunk, .. png.AsSpan(HeaderBytes)];
    }

    public static SpriteBorder ReadBorder(ReadOnlySpan<byte> png)
    {
        // Skips the chunk's length, to byte 37; shorter input leaves an empty slice and so gives
        // an empty border.
        var chunk = png[Math.Min(png.Length, HeaderBytes + sizeof(uint))..];
        return chunk.StartsWith(ChunkType) ? MemoryMarshal.Read<SpriteBorder>(chunk[ChunkType.Length..]) : default;
    }

    static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                // The product is the polynomial if the low bit is set, otherwise 0.
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
            }
        }

        return ~crc;
    }
}
