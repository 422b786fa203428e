namespace Wyrmhold.Desktop;

/// <summary>
/// The sun's view of the ground that one camera sees. Scenery is drawn once and kept, until the camera strays or the scenery
/// changes; each frame only rubs out and redraws the small things, which are the ones that move.
/// </summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How far towards the sun and away from it things are recorded, in world units.</summary>
    const float HalfDepth = 100;

    /// <summary>The heights between which shadows must be right, in world units.</summary>
    const float Floor = -1.5f, Ceiling = 5;

    /// <summary>Towards the horizon, shadows reach this many times the camera's height, within limits.</summary>
    const float ReachPerHeight = 4, MinReach = 36, MaxReach = 120;

    /// <summary>The map covers this much more than is needed, and is fitted anew when it covers more than the limit.</summary>
    const float Slack = 1.3f, SlackLimit = 1.9f;

    static readonly int Size = Gl.IsSoftware ? 2048 : 4096;

    /// <summary>The outermost pixels stay empty, so that everything beyond the map is in the sun.</summary>
    static readonly Rect Inside = new(1, 1, Size - 2, Size - 2);

    /// <summary>
    /// The side of the squares in which the map keeps account of what the small things drew over, in pixels. Putting depth
    /// back costs by the pixel far more than by the square, so squares about the size of a unit's shadow cost the least.
    /// </summary>
    const int TileSize = 32;

    static readonly int Tiles = Size / TileSize;

    /// <summary>
    /// The side of the squares in which the map notes where the small things are drawn, for the view to tell which of its
    /// pixels they may shadow, in pixels. Finer than the tiles, as a pixel of the view costs far more to shadow anew than one
    /// of the map to put back: in a fight, by tiles the view shadowed 174 000 pixels anew, by these squares 124 000.
    /// </summary>
    const int SpotSize = 8;

    static readonly int Spots = Size / SpotSize;

    readonly RenderTarget scenery = RenderTarget.Shadow(Size);
    readonly RenderTarget everything = RenderTarget.Shadow(Size);

    /// <summary>The tiles that the small things drew over last time, which must get the scenery's depth back.</summary>
    bool[] soiled = new bool[Tiles * Tiles];

    /// <summary>The tiles that the small things draw over this time.</summary>
    bool[] soiling = new bool[Tiles * Tiles];

    /// <summary>The squares that the small things draw over this time.</summary>
    readonly bool[] spots = new bool[Spots * Spots];

    /// <summary>How many of the squares are drawn over this time below and left of each corner of them, for counting them in a rectangle.</summary>
    readonly int[] spotsBelow = new int[(Spots + 1) * (Spots + 1)];

    /// <summary>Where in the pass's meshes the small things that the map holds this time are.</summary>
    readonly List<int> smallDraws = [];
    readonly List<PixelArea> runs = [];

    /// <summary>The small things' triangles that face the sun, as the sun sees them, drawn in one go.</summary>
    readonly VertexBuffer facingSun = VertexBuffer.OfPlaces(Gl.StreamDraw);
    Vector3[] corners = new Vector3[4096];

    /// <summary>0, 1, 2 and on: each corner drawn once, in order.</summary>
    int[] inOrder = [];

    Rect covered;
    Vector3 fittedSun;

    public Matrix4x4 ToClip { get; private set; }

    /// <summary>Stands for the scenery's shadows and for where the map lies: while it stays the same, so do they.</summary>
    public int? SceneryHash { get; private set; }

    /// <summary>The side of a pixel of the map, in world units.</summary>
    public float PixelSize => Math.Max(covered.Width, covered.Height) / Size;

    /// <summary>How far a point must be lifted off its face not to shadow itself, in world units.</summary>
    public float Lift => PixelSize * 1.2f;

    public uint Texture => everything.Texture;

    /// <summary>The scenery's shadows alone.</summary>
    public uint SceneryTexture => scenery.Texture;

    /// <summary>
    /// Places the map for this pass, finds the tiles that the small things will draw over, and draws the scenery's shadows anew
    /// if they changed.
    /// </summary>
    public void Prepare(CameraPass pass, Vector3 toSun, GpuResources gpu)
    {
        Fit(pass, toSun);
        FindSmallCasters(pass);
        var hash = HashScenery(pass);
        if (hash != SceneryHash)
        {
            SceneryHash = hash;
            Array.Fill(soiled, true);
            scenery.Surface.Use();
            Gl.Enable(Gl.DepthTest);
            Gl.DepthMask(1);
            using (Gl.TakeTurn(alone: false))
            {
                Gl.Clear(Gl.DepthBit);
            }

            DrawScenery(pass, gpu);
        }
    }

    /// <summary>Puts the scenery's depth back where the small things drew last time, and draws them where they are now.</summary>
    public void Update(CameraPass pass, GpuResources gpu, ScreenPasses passes)
    {
        everything.Surface.Use();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
        CleanSoiledTiles(gpu, passes);
        (soiled, soiling) = (soiling, soiled);
        DrawSmallThings(pass, gpu);
    }

    /// <summary>
    /// Whether a small thing may be drawn this time into a part of the map, or beside it, so that a smooth look-up there reads
    /// its depth: where none is, the map holds the scenery alone.
    /// </summary>
    /// <param name="low">The part's lower left corner, from 0 to 1 across the map.</param>
    /// <param name="high">Its upper right.</param>
    public bool MayHoldSmallThings(Vector2 low, Vector2 high)
    {
        var (first, last) = (SquareOf(low * Size, -1, SpotSize), SquareOf(high * Size, 1, SpotSize));
        var width = Spots + 1;
        return spotsBelow[(last.Y + 1) * width + last.X + 1] - spotsBelow[first.Y * width + last.X + 1]
            - spotsBelow[(last.Y + 1) * width + first.X] + spotsBelow[first.Y * width + first.X] > 0;
    }

    public void Dispose()
    {
        scenery.Dispose();
        everything.Dispose();
        facingSun.Dispose();
    }

    static bool Casts(in MeshDraw draw, bool asScenery, out Bounds box)
    {
        box = Boxes.Moved(draw.Mesh.Bounds, draw.ToWorld);
        return draw.CastsShadows && !draw.Material.IsBlended && Scenery.IsBig(box) == asScenery;
    }

    /// <summary>The box, as the sun sees it, round the ground that the camera sees and what stands on that.</summary>
    static Bounds Needed(CameraPass pass, in Matrix4x4 toSunSpace)
    {
        var reach = Math.Clamp(pass.Eye.Y * ReachPerHeight, MinReach, MaxReach);
        Span<Vector3> points = stackalloc Vector3[8];
        for (var i = 0; i < points.Length; i++)
        {
            var ray = pass.Camera.ViewportPointToRay(new Vector2(i & 1, i >> 1 & 1));
            var height = i < 4 ? Floor : Math.Min(Ceiling, ray.Origin.Y);
            var distance = ray.Direction.Y < 0 ? Math.Clamp((height - ray.Origin.Y) / ray.Direction.Y, 0, reach) : reach;
            var point = ray.Origin + ray.Direction * distance;
            points[i] = Vector3.Transform(point.WithY(Math.Min(point.Y, Math.Max(height, Floor))), toSunSpace);
        }

        return Boxes.Around(points);
    }

    void Fit(CameraPass pass, Vector3 toSun)
    {
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Look(-toSun)));
        var box = Needed(pass, toSunSpace);
        var needed = Rect.Between(box.Min.XY, box.Max.XY);
        if (toSun == fittedSun && covered.Contains(needed.Min) && covered.Contains(needed.Max)
            && covered.Size.Length() <= needed.Size.Length() * SlackLimit)
        {
            return;
        }

        var half = needed.Size * (Slack / 2);
        (covered, fittedSun) = (Rect.Between(needed.Center - half, needed.Center + half), toSun);
        ToClip = toSunSpace * Matrix4x4.CreateTranslation(-box.Center)
            * Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1 / HalfDepth);
    }

    int HashScenery(CameraPass pass)
    {
        var hash = ToClip.GetHashCode();
        foreach (ref readonly var draw in pass.Meshes)
        {
            if (Casts(draw, asScenery: true, out _))
            {
                hash += Scenery.HashOf(draw);
            }
        }

        return hash;
    }

    void DrawScenery(CameraPass pass, GpuResources gpu)
    {
        var shader = BeginDrawing(gpu);
        var frustum = new Frustum(ToClip);
        Gl.Switch(Gl.CullFace, false);
        foreach (ref readonly var draw in pass.Meshes)
        {
            if (Casts(draw, asScenery: true, out var box) && frustum.Touches(box))
            {
                shader.Set("toClip", draw.ToWorld * ToClip);
                gpu.Of(draw.Mesh).Draw(frustum, draw.ToWorld);
            }
        }

        EndDrawing();
    }

    /// <summary>
    /// In a fight the small things cost by the triangles that face the sun, which the software driver sets up and fills one
    /// by one, and by their draws: those that face away cost a tenth as much, and 130 draws a seventh of the whole. So this
    /// thread turns their shadows' triangles the sun's way itself, leaves out those that face away, and draws the rest in
    /// one go. Their shadows are drawn from <see cref="Mesh.Caster"/>, without what lies within a closed part.
    /// </summary>
    void DrawSmallThings(CameraPass pass, GpuResources gpu)
    {
        var count = 0;
        foreach (var index in smallDraws)
        {
            ref readonly var draw = ref pass.Meshes[index];
            count = FacingSun(draw.Mesh.Caster, draw.ToWorld, culls: !draw.Material.TwoSided, count);
        }

        if (count == 0)
        {
            return;
        }

        if (inOrder.Length < count)
        {
            inOrder = [.. Enumerable.Range(0, corners.Length)];
            facingSun.SetIndices(inOrder);
        }

        facingSun.SetVertices<Vector3>(corners.AsSpan(0, count));
        BeginDrawing(gpu).Set("toClip", Matrix4x4.Identity);
        Gl.Switch(Gl.CullFace, false);
        facingSun.Draw(0, count);
        EndDrawing();
    }

    /// <summary>Adds a mesh's triangles as the sun sees them after the corners so far, and says how many corners there are now.</summary>
    /// <param name="culls">Whether to leave out the triangles that face away from the sun.</param>
    int FacingSun(Mesh mesh, in Matrix4x4 toWorld, bool culls, int count)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        if (corners.Length < count + indices.Length)
        {
            Array.Resize(ref corners, Math.Max(corners.Length * 2, count + indices.Length));
        }

        // The map's front faces turn clockwise, and a mirrored mesh's the other way.
        var toClip = toWorld * ToClip;
        var mirrored = toWorld.GetDeterminant() < 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = Vector3.Transform(positions[indices[i]], toClip);
            var b = Vector3.Transform(positions[indices[i + 1]], toClip);
            var c = Vector3.Transform(positions[indices[i + 2]], toClip);
            var turn = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            if (turn == 0 || culls && turn > 0 != mirrored)
            {
                continue;
            }

            (corners[count], corners[count + 1], corners[count + 2]) = (a, b, c);
            count += 3;
        }

        return count;
    }

    Shader BeginDrawing(GpuResources gpu)
    {
        var shader = gpu.Shader("Shadow").Use();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 2);
        var inside = PixelArea.Nearest(Inside);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(inside.X, inside.Y, inside.Width, inside.Height);
        return shader;
    }

    static void EndDrawing()
    {
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>
    /// Notes the small things that the map holds this time, and marks the tiles that they may touch as soiled. The box is
    /// their own as the sun sees it: the box round their box in the world takes in about a third more tiles, and each has
    /// its depth put back in the next frame, and is shadowed anew in the view.
    /// </summary>
    void FindSmallCasters(CameraPass pass)
    {
        smallDraws.Clear();
        Array.Clear(soiling);
        Array.Clear(spots);
        var frustum = new Frustum(ToClip);
        for (var i = 0; i < pass.Meshes.Length; i++)
        {
            ref readonly var draw = ref pass.Meshes[i];
            if (Casts(draw, asScenery: false, out var box) && frustum.Touches(box))
            {
                smallDraws.Add(i);
                Soil(Boxes.Moved(draw.Mesh.Bounds, draw.ToWorld * ToClip));
            }
        }

        var width = Spots + 1;
        for (var row = 0; row < Spots; row++)
        {
            var inRow = 0;
            for (var column = 0; column < Spots; column++)
            {
                inRow += spots[row * Spots + column] ? 1 : 0;
                spotsBelow[(row + 1) * width + column + 1] = spotsBelow[row * width + column + 1] + inRow;
            }
        }
    }

    void Soil(Bounds seen)
    {
        var (min, max) = ((seen.Min.XY + Vector2.One) * (Size / 2), (seen.Max.XY + Vector2.One) * (Size / 2));
        Fill(soiling, SquareOf(min, -1, TileSize), SquareOf(max, 1, TileSize), Tiles);
        Fill(spots, SquareOf(min, -1, SpotSize), SquareOf(max, 1, SpotSize), Spots);

        static void Fill(bool[] squares, (int X, int Y) low, (int X, int Y) high, int across)
        {
            for (var row = low.Y; row <= high.Y; row++)
            {
                Array.Fill(squares, true, row * across + low.X, high.X - low.X + 1);
            }
        }
    }

    /// <summary>The square of a pixel of the map, with a pixel's worth of slack either way, for the rasteriser's rounding.</summary>
    static (int X, int Y) SquareOf(Vector2 pixel, int slack, int side)
    {
        var square = Vector2.Clamp((pixel + new Vector2(slack)) / side, Vector2.Zero, new Vector2(Size / side - 1));
        return ((int)square.X, (int)square.Y);
    }

    /// <summary>
    /// Paints the scenery's depth back over the soiled tiles, a run of neighbours in a row at a time: by a pass, and not by
    /// copies between surfaces, which the software driver does on this thread.
    /// </summary>
    void CleanSoiledTiles(GpuResources gpu, ScreenPasses passes)
    {
        Cells.Runs(soiled, Tiles, TileSize, runs);
        Array.Clear(soiled);
        if (runs.Count == 0)
        {
            return;
        }

        // Read as numbers, and not compared, while it is put back.
        Gl.Bind(0, scenery.Texture);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.None);
        Gl.DepthFunc(Gl.Always);
        passes.Areas(gpu.Shader("DepthBack").Use(), everything.Surface.Area, runs);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
    }
}
