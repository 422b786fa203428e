namespace Wyrmhold.Desktop;

/// <summary>Shrinks a picture of premultiplied RGBA bytes in place, each new pixel the average of the area that it covers.</summary>
static class Reduction
{
    const int Channels = 4;

    /// <summary>The picture shrunk comes first in <paramref name="pixels"/>, rows of <paramref name="toWidth"/>.</summary>
    public static void Shrink(Span<byte> pixels, int width, int height, int toWidth, int toHeight)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(toWidth, width);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(toHeight, height);

        // Across each row, then down each column of what that left. Neither writes over a pixel that it has yet to read.
        Shrink(pixels, lines: height, lineIn: width, lineOut: toWidth, step: 1, from: width, to: toWidth);
        Shrink(pixels, lines: toWidth, lineIn: 1, lineOut: 1, step: toWidth, from: height, to: toHeight);
    }

    /// <param name="lineIn">Pixels from the start of one line to the next before the pass; <paramref name="lineOut"/>, after.</param>
    /// <param name="step">Pixels from one pixel of a line to the next, both before and after.</param>
    static void Shrink(Span<byte> pixels, int lines, int lineIn, int lineOut, int step, int from, int to)
    {
        if (from == to)
        {
            return;
        }

        var span = (float)from / to;
        Span<float> sum = stackalloc float[Channels];
        for (var line = 0; line < lines; line++)
        {
            for (var i = 0; i < to; i++)
            {
                var (start, end) = (i * span, Math.Min((i + 1) * span, from));
                var total = 0f;
                sum.Clear();
                for (var j = (int)start; j < end; j++)
                {
                    var weight = Math.Min(end, j + 1) - Math.Max(start, j);
                    var at = (line * lineIn + j * step) * Channels;
                    for (var channel = 0; channel < Channels; channel++)
                    {
                        sum[channel] += pixels[at + channel] * weight;
                    }

                    total += weight;
                }

                var into = (line * lineOut + i * step) * Channels;
                for (var channel = 0; channel < Channels; channel++)
                {
                    pixels[into + channel] = (byte)Math.Clamp(MathF.Round(sum[channel] / total), 0, byte.MaxValue);
                }
            }
        }
    }
}
