namespace Wyrmhold.Desktop;

/// <summary>
/// One camera's picture of its still scenery, kept while the camera, the scenery, the light and the air stay as they were.
/// A frame then copies its colour and depth back in place of drawing the scenery's meshes, and works out anew only the
/// pixels that the small things' shadows may reach, from the colours in sun and in shade that it keeps for each pixel.
/// </summary>
sealed unsafe class SceneryCache : IDisposable
{
    /// <summary>The side of the squares in which the view is shadowed anew, in pixels.</summary>
    const int CellSize = 16;

    /// <summary>A shadow's way over the ground is placed on the screen in this many pieces.</summary>
    const int ShadowPieces = 3;

    /// <summary>Below this height of the sun (the sine of its angle) shadows are so long that the whole view is redone.</summary>
    const float LowSun = 0.05f;

    /// <summary>A point nearer the camera's plane than this, in world units, cannot be placed on the screen.</summary>
    const float NearestPoint = 0.001f;

    /// <summary>The layers after the picture itself; the shading pass reads them from the units of the same numbers.</summary>
    const int Sunlit = 1, Shaded = 2, Lookup = 3;

    /// <summary>The unit from which the restoring pass reads the kept depth.</summary>
    const int KeptDepth = 2;

    readonly List<PixelArea> runs = [];
    RenderTarget? kept;
    bool[] marked = [];
    int columns;
    int? keptKey, lastKey;

    public enum Plan
    {
        /// <summary>The scenery is drawn with everything else, as it changed since the frame before.</summary>
        Draw,

        /// <summary>The scenery stood still since the frame before, so it is drawn into the cache first.</summary>
        Keep,

        /// <summary>The cache shows the scenery as it is.</summary>
        Restore,
    }

    /// <summary>What to do with scenery whose picture the key stands for. Keeping waits for a second frame alike, so
    /// that a camera on the move pays nothing for it.</summary>
    public Plan Consider(int key)
    {
        var seenBefore = key == lastKey;
        lastKey = key;
        return key == keptKey ? Plan.Restore : seenBefore ? Plan.Keep : Plan.Draw;
    }

    /// <summary>Clears the cache, for the scenery to be drawn into by shaders that write all its layers.</summary>
    public void Begin((int Width, int Height) size, Color backdrop)
    {
        if (kept is null || kept.Surface.Area.SizeTimes(1) != size)
        {
            kept?.Dispose();
            kept = RenderTarget.Layered(size, Gl.Rgba8, Gl.Rgba16, Gl.Rgba16, Gl.Rgba32f);
        }

        keptKey = null;
        kept.Surface.Use();
        Gl.ClearTo(backdrop, Gl.ColorBit | Gl.DepthBit);
    }

    public void Kept(int key) => keptKey = key;

    /// <summary>
    /// Paints the kept colour and depth over a surface of the same size. A copy between surfaces is done by the caller's
    /// thread in a software driver, after waiting for what was drawn into both; a painting pass is spread over its drawing
    /// threads.
    /// </summary>
    public void PutBack(Surface surface, GpuResources gpu, ScreenPasses passes)
    {
        surface.Use();
        gpu.Shader("Restore").Use();
        Gl.Bind(0, kept!.Texture);
        Gl.Bind(KeptDepth, kept.DepthTexture);
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Always);
        Gl.DepthMask(1);
        passes.Cover();
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    /// <summary>Shadows anew the scenery put back into the surface, where the small things' shadows may reach.</summary>
    /// <param name="ground">The boxes round the pieces of the scenery, on which shadows end.</param>
    public void Reshade(Surface surface, ShadowMap shadows, in Matrix4x4 toClip, Vector3 toSun, IReadOnlyList<Bounds> ground,
        GpuResources gpu, ScreenPasses passes)
    {
        var picture = kept!;
        Mark(shadows, toClip, toSun, ground, surface.Area);
        Cells.Runs(marked, columns, CellSize, runs);
        if (runs.Count == 0)
        {
            return;
        }

        surface.Use();
        var shader = gpu.Shader("Shade").Use();
        Gl.Bind(0, picture.Layers[Sunlit]);
        Gl.Bind(1, shadows.Texture);
        Gl.Bind(Shaded, picture.Layers[Shaded]);
        Gl.Bind(Lookup, picture.Layers[Lookup]);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        Gl.DepthMask(0);
        passes.Areas(shader, surface.Area, runs);
    }

    public void Dispose() => kept?.Dispose();

    /// <summary>
    /// Marks the cells that may show a small thing's shadow: those that see its box, widened by the shadow's softness and
    /// lift, anywhere on the way from it away from the sun down to the lowest scenery below that way.
    /// </summary>
    void Mark(ShadowMap shadows, in Matrix4x4 toClip, Vector3 toSun, IReadOnlyList<Bounds> ground, PixelArea area)
    {
        columns = (area.Width + CellSize - 1) / CellSize;
        var rows = (area.Height + CellSize - 1) / CellSize;
        if (marked.Length != columns * rows)
        {
            marked = new bool[columns * rows];
        }

        Array.Clear(marked);
        if (toSun.Y < LowSun)
        {
            Array.Fill(marked, true);
            return;
        }

        var lowest = float.PositiveInfinity;
        foreach (var piece in ground)
        {
            lowest = Math.Min(lowest, piece.Min.Y);
        }

        var slack = new Vector3(shadows.Lift + shadows.PixelSize * 2);
        foreach (var box in shadows.SmallCasters)
        {
            var (low, high) = (box.Min - slack, box.Max + slack);
            var floor = FloorUnder(low, high, toSun * ((high.Y - lowest) / toSun.Y), ground);
            if (high.Y <= floor)
            {
                continue;
            }

            // In a few pieces, since a long shadow that runs across the view fills only part of its box on the screen.
            var step = toSun * ((high.Y - floor) / toSun.Y / ShadowPieces);
            for (var piece = 0; piece < ShadowPieces; piece++)
            {
                if (!TryPlace(low - step * piece, high - step * piece, step, toClip, out var seen))
                {
                    Array.Fill(marked, true);
                    return;
                }

                MarkCells(seen, area, rows);
            }
        }
    }

    void MarkCells(Rect seen, PixelArea area, int rows)
    {
        // A pixel of slack either way, for the rasteriser's rounding.
        var half = new Vector2(area.Width, area.Height) / 2;
        var first = Floor(((seen.Min + Vector2.One) * half - Vector2.One) / CellSize);
        var last = Floor(((seen.Max + Vector2.One) * half + Vector2.One) / CellSize);
        if (last.X < 0 || last.Y < 0 || first.X >= columns || first.Y >= rows)
        {
            return;
        }

        var (left, right) = ((int)Math.Max(first.X, 0), (int)Math.Min(last.X, columns - 1));
        for (var row = (int)Math.Max(first.Y, 0); row <= (int)Math.Min(last.Y, rows - 1); row++)
        {
            Array.Fill(marked, true, row * columns + left, right - left + 1);
        }
    }

    /// <summary>The height of the lowest piece of ground under a box and under the box moved down.</summary>
    static float FloorUnder(Vector3 low, Vector3 high, Vector3 down, IReadOnlyList<Bounds> ground)
    {
        var (min, max) = (Vector3.Min(low, low - down), Vector3.Max(high, high - down));
        var floor = float.PositiveInfinity;
        foreach (var piece in ground)
        {
            if (piece.Min.X <= max.X && piece.Max.X >= min.X && piece.Min.Z <= max.Z && piece.Max.Z >= min.Z)
            {
                floor = Math.Min(floor, piece.Min.Y);
            }
        }

        return floor;
    }

    static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));

    /// <summary>The part of the view, from -1 to 1, that sees a box and the box moved down.</summary>
    static bool TryPlace(Vector3 low, Vector3 high, Vector3 down, in Matrix4x4 toClip, out Rect seen)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 16; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? low.X : high.X, (i & 2) == 0 ? low.Y : high.Y, (i & 4) == 0 ? low.Z : high.Z);
            var point = Vector4.Transform(new Vector4(i < 8 ? corner : corner - down, 1), toClip);
            if (point.W < NearestPoint)
            {
                seen = default;
                return false;
            }

            var onScreen = new Vector2(point.X, point.Y) / point.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        seen = Rect.Between(min, max);
        return true;
    }
}
