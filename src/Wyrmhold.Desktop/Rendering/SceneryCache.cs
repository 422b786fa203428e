namespace Wyrmhold.Desktop;

/// <summary>
/// One camera's picture of its still scenery, kept while the camera, the scenery, the light and the air stay as they were.
/// A frame then copies its colour and depth back in place of drawing the scenery's meshes, and works out anew only the
/// pixels that the small things' shadows may reach, from the colours in sun and in shade that it keeps for each pixel.
/// Where the camera's picture still holds the scenery from the frame before, only what that frame drew over is copied.
/// </summary>
sealed unsafe class SceneryCache : IDisposable
{
    /// <summary>The side of the squares in which the view is shadowed anew, in pixels.</summary>
    const int CellSize = 16;

    /// <summary>The layers after the picture itself; the shading pass reads them from the units of the same numbers.</summary>
    const int Sunlit = 1, Shaded = 2, Lookup = 3;

    /// <summary>The units from which the restoring pass and the shading pass read the kept depth.</summary>
    const int KeptDepth = 2, ShadedDepth = 4;

    const int ValuesPerCell = 4;

    /// <summary>The corners of a box's twelve triangles, which the waving shader makes up from their numbers.</summary>
    const int CornersPerBox = 36;

    /// <summary>
    /// How far the boxes in which surfaces wave are grown, in world units, so that the rounding of their corners on the way
    /// to the screen never puts a pixel of a surface outside its box.
    /// </summary>
    const float WavingMargin = 0.02f;

    /// <summary>The areas that are put back as they were kept, and those that are shadowed anew.</summary>
    readonly List<PixelArea> plainRuns = [], shadedRuns = [];
    RenderTarget? kept;

    /// <summary>
    /// For each cell of the kept picture, the corners of the part of the shadow map that its pixels look up, from 0 to 1 across
    /// it: low x and y, then high. Low lies above high where no pixel looks it up.
    /// </summary>
    float[] reach = [];

    bool[] marked = [];

    /// <summary>The cells of the kept picture in which a surface that moves in place may show in front of the scenery.</summary>
    bool[] waving = [];

    /// <summary>
    /// The cells of <see cref="filled"/> that the last frame drew over: the moving things, what waves, and what was shadowed
    /// anew. The rest of it still shows the kept scenery.
    /// </summary>
    bool[] drawnOver = [];

    /// <summary>The picture into which the scenery was put back last, if nothing else has drawn into it since.</summary>
    RenderTarget? filled;

    int columns, rows;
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
            kept = RenderTarget.Layered(size, Gl.Rgba8, Gl.Rgba16, Gl.Rgba16, Gl.Rg32f);
        }

        (keptKey, filled) = (null, null);
        kept.Surface.Use();
        Gl.ClearTo(backdrop, Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Takes the scenery drawn since <see cref="Begin"/> as the picture that the key stands for.</summary>
    /// <param name="waves">The boxes in the world within which surfaces that stay but move, such as water, are drawn.</param>
    /// <param name="toClip">From the world to the view, as the scenery was drawn.</param>
    public void Kept(int key, List<Bounds> waves, Matrix4x4 toClip, GpuResources gpu, ScreenPasses passes)
    {
        keptKey = key;
        MeasureReach(gpu, passes);
        FindWaving(waves, toClip, gpu, passes);
    }

    /// <summary>
    /// Paints the kept colour and depth over a picture of the same size, but where the small things' shadows may reach: that
    /// waits for <see cref="Reshade"/>. A copy between surfaces is done by the caller's thread in a software driver, after
    /// waiting for what was drawn into both; a painting pass is spread over its drawing threads. Where the picture holds the
    /// scenery from the frame before, only what that frame drew over is painted. Painting all of it took the drawing threads
    /// three times as long as the shadow map, and the window's thread waits for both before it shades anew; in a fight this
    /// leaves out two thirds of the view.
    /// </summary>
    /// <param name="shadows">The shadow map, with its small things found for this frame, or null where nothing casts shadows.</param>
    /// <param name="moving">The areas of the picture that this frame draws over, besides what is shadowed anew.</param>
    public void PutBack(RenderTarget target, ShadowMap? shadows, List<PixelArea> moving, GpuResources gpu, ScreenPasses passes)
    {
        var picture = kept!;
        var surface = target.Surface;
        if (shadows is null)
        {
            Array.Clear(marked);
        }
        else
        {
            Mark(shadows);
        }

        // What is shadowed anew is painted whole, so what is due to be put back is the rest of what was drawn over.
        var isFilled = ReferenceEquals(filled, target) && ReferenceEquals(target.Holder, this);
        for (var cell = 0; cell < marked.Length; cell++)
        {
            drawnOver[cell] = !marked[cell] && (drawnOver[cell] || !isFilled);
        }

        Cells.Runs(marked, columns, CellSize, shadedRuns);
        Cells.Runs(drawnOver, columns, CellSize, plainRuns);
        (filled, target.Holder) = (target, this);
        for (var cell = 0; cell < marked.Length; cell++)
        {
            drawnOver[cell] = marked[cell] || waving[cell];
        }

        foreach (var area in moving)
        {
            MarkDrawnOver(area);
        }

        if (plainRuns.Count > 0)
        {
            surface.Use();
            Gl.Bind(0, picture.Texture);
            Gl.Bind(KeptDepth, picture.DepthTexture);
            Paint(gpu.Shader("Restore"), surface, plainRuns, passes);
        }
    }

    /// <summary>
    /// Paints the rest of the kept scenery, the pixels that the small things' shadows may reach, with their colours in sun and
    /// in shade mixed by the shadow map as it is now. They are painted once, and not first as they were kept.
    /// </summary>
    public void Reshade(Surface surface, ShadowMap shadows, GpuResources gpu, ScreenPasses passes)
    {
        if (shadedRuns.Count == 0)
        {
            return;
        }

        var picture = kept!;
        surface.Use();
        Gl.Bind(0, picture.Layers[Sunlit]);
        Gl.Bind(1, shadows.Texture);
        Gl.Bind(Shaded, picture.Layers[Shaded]);
        Gl.Bind(Lookup, picture.Layers[Lookup]);
        Gl.Bind(ShadedDepth, picture.DepthTexture);
        Paint(gpu.Shader("Shade"), surface, shadedRuns, passes);
    }

    public void Dispose() => kept?.Dispose();

    /// <summary>Paints colour and depth, whatever was there.</summary>
    static void Paint(Shader shader, Surface surface, List<PixelArea> runs, ScreenPasses passes)
    {
        shader.Use();
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Always);
        Gl.DepthMask(1);
        passes.Areas(shader, surface.Area, runs);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    /// <summary>
    /// Finds, for each cell, the part of the shadow map that its pixels look up. Read back once for the kept picture, this
    /// tells exactly which cells may show a small thing's shadow in a frame: those that look up a tile of the map that a small
    /// thing draws over. Marking the cells that see a small thing's box and its way down to the ground away from the sun
    /// instead shadowed anew 272 000 pixels in a fight, where this shadows 124 000.
    /// </summary>
    void MeasureReach(GpuResources gpu, ScreenPasses passes)
    {
        var picture = kept!;
        var area = picture.Surface.Area;
        (columns, rows) = ((area.Width + CellSize - 1) / CellSize, (area.Height + CellSize - 1) / CellSize);
        marked = new bool[columns * rows];
        waving = new bool[columns * rows];
        drawnOver = new bool[columns * rows];
        reach = new float[columns * rows * ValuesPerCell];
        using var cells = RenderTarget.Layered((columns, rows), Gl.Rgba32f);
        cells.Surface.Use();
        var shader = gpu.Shader("Reach").Use();
        shader.Set("size", new Vector4(CellSize, 0, area.Width, area.Height));
        Gl.Bind(0, picture.Layers[Lookup]);
        Gl.Bind(KeptDepth, picture.DepthTexture);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        passes.Cover();
        fixed (float* values = reach)
        {
            using var turn = Gl.TakeTurn(alone: false);
            Gl.ReadPixels(0, 0, columns, rows, Gl.Rgba, Gl.Float, values);
        }
    }

    /// <summary>
    /// Finds the cells in which a surface that waves may show: those where its box, drawn over the kept scenery's depth,
    /// covers a pixel. A river lies mostly under its banks: in a fight the cells of its box on the screen had 460 000 pixels
    /// put back in every frame, and those where it may show have 86 000.
    /// </summary>
    void FindWaving(List<Bounds> boxes, Matrix4x4 toClip, GpuResources gpu, ScreenPasses passes)
    {
        if (boxes.Count == 0)
        {
            return;
        }

        // The near plane cuts the faces off a box where the eye looks out of it.
        foreach (var box in boxes)
        {
            if (!LiesAhead(Grown(box), toClip))
            {
                Array.Fill(waving, true);
                return;
            }
        }

        var picture = kept!;
        using var cover = RenderTarget.OverDepthOf(picture);
        cover.Surface.Use();
        Gl.ClearTo(Color.Clear);
        var shader = gpu.Shader("Waving").Use();
        shader.Set("toClip", toClip);
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(0);
        foreach (var box in boxes)
        {
            var grown = Grown(box);
            shader.Set("box", [grown.Min.AsVector4(), grown.Max.AsVector4()]);
            passes.Corners(CornersPerBox);
        }

        var (width, height) = cover.Surface.Area.SizeTimes(1);
        var stride = (width + 3) & ~3;
        var covered = new byte[stride * height];
        fixed (byte* values = covered)
        {
            using var turn = Gl.TakeTurn(alone: false);
            Gl.ReadPixels(0, 0, width, height, Gl.Red, Gl.UnsignedByte, values);
        }

        // From each covered pixel on to the next cell, so that most rows take a single search.
        for (var y = 0; y < height; y++)
        {
            var row = covered.AsSpan(y * stride, width);
            var cells = waving.AsSpan(y / CellSize * columns, columns);
            for (var x = row.IndexOfAnyExcept((byte)0); x >= 0;)
            {
                cells[x / CellSize] = true;
                var next = (x / CellSize + 1) * CellSize;
                var found = next < width ? row[next..].IndexOfAnyExcept((byte)0) : -1;
                x = found < 0 ? -1 : next + found;
            }
        }
    }

    static Bounds Grown(Bounds box) => box with { Size = box.Size + new Vector3(2 * WavingMargin) };

    /// <summary>Whether all of a box lies beyond the near plane of a view.</summary>
    static bool LiesAhead(Bounds box, Matrix4x4 toClip)
    {
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(corner, 1), toClip);
            if (!(clip.Z > -clip.W))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Marks the cells that an area of the picture touches, as drawn over this time.</summary>
    void MarkDrawnOver(PixelArea area)
    {
        var (left, bottom) = (Math.Max(area.X, 0), Math.Max(area.Y, 0));
        var (right, top) = (Math.Min(area.Right, columns * CellSize), Math.Min(area.Top, rows * CellSize));
        if (left >= right || bottom >= top)
        {
            return;
        }

        for (var row = bottom / CellSize; row <= (top - 1) / CellSize; row++)
        {
            Array.Fill(drawnOver, true, row * columns + left / CellSize, (right - 1) / CellSize - left / CellSize + 1);
        }
    }

    /// <summary>Marks the cells whose pixels look up a part of the shadow map where a small thing may be drawn this time.</summary>
    void Mark(ShadowMap shadows)
    {
        for (var cell = 0; cell < marked.Length; cell++)
        {
            var at = cell * ValuesPerCell;
            var (low, high) = (new Vector2(reach[at], reach[at + 1]), new Vector2(reach[at + 2], reach[at + 3]));
            marked[cell] = low.X <= high.X && low.Y <= high.Y && shadows.MayHoldSmallThings(low, high);
        }
    }
}
