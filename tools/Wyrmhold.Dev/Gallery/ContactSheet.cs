/*
 * Draws picture files into a grid of three columns, each scaled to a cell of 640 by 360 with its
 * file name below, and writes the result as one PNG. The sheet grows in height with the number of
 * pictures, and Capacity is the twelve that fill four rows.
 */
using SkiaSharp;

namespace Wyrmhold.Dev;

/// <summary>Puts pictures side by side, small and with their names.</summary>
static class ContactSheet
{
    public const int Capacity = Columns * 4;

    const int Columns = 3, Width = 640, Height = 360, Caption = 24;

    public static void Write(string path, string[] pictures)
    {
        // Rounds up, so that a last row that is only partly filled still gets its space: seven
        // pictures make (7 + 2) / 3 = 3 rows.
        var rows = (pictures.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Width, rows * (Height + Caption)));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            // Fills row by row: index 4 lands in column 1 of row 1, at x = 640 and y = 384.
            var cell = SKRect.Create(index % Columns * Width, index / Columns * (Height + Caption), Width, Height);
            using var image = SKImage.FromEncodedData(picture);
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(picture), cell.Left + 6, cell.Bottom + 17, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
