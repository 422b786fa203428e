namespace Wyrmhold.Desktop;

/// <summary>A grid of square cells over a picture, some of them marked.</summary>
static class Cells
{
    /// <summary>The areas of the runs of marked neighbours in each row, from the bottom left.</summary>
    /// <param name="of">Whether the runs are of the marked cells, or of those that are not.</param>
    public static void Runs(ReadOnlySpan<bool> marked, int columns, int cellSize, List<PixelArea> runs, bool of = true)
    {
        runs.Clear();
        for (var row = 0; row < marked.Length / columns; row++)
        {
            var cells = marked.Slice(row * columns, columns);
            for (var column = 0; column < columns; column++)
            {
                if (cells[column] != of)
                {
                    continue;
                }

                var first = column;
                while (column + 1 < columns && cells[column + 1] == of)
                {
                    column++;
                }

                runs.Add(new PixelArea(first * cellSize, row * cellSize, (column - first + 1) * cellSize, cellSize));
            }
        }
    }
}
