namespace Wyrmhold.Desktop;

/// <summary>
/// The sun's view of the ground that one camera sees. Scenery is drawn once and kept, until the camera strays or the scenery
/// changes; each frame only rubs out and redraws the small things, which are the ones that move.
/// </summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>A mesh whose box has a longer diagonal counts as scenery, in world units.</summary>
    const float ScenerySize = 9;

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

    readonly RenderTarget scenery = RenderTarget.Shadow(Size);
    readonly RenderTarget everything = RenderTarget.Shadow(Size);
    Rect covered;
    Vector3 fittedSun;
    int? sceneryHash;
    PixelArea soiled;

    public Matrix4x4 ToClip { get; private set; }

    /// <summary>How far a point must be lifted off its face not to shadow itself, in world units.</summary>
    public float Lift => Math.Max(covered.Width, covered.Height) / Size * 1.2f;

    public uint Texture => everything.Texture;

    public void Update(CameraPass pass, Vector3 toSun, GpuResources gpu)
    {
        Fit(pass, toSun);
        var shader = gpu.Shader("Shadow").Use();
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 2);
        Gl.DepthMask(1);

        var hash = HashScenery(pass);
        if (hash != sceneryHash)
        {
            (sceneryHash, soiled) = (hash, scenery.Surface.Area);
            scenery.Surface.Use();
            Gl.Clear(Gl.DepthBit);
            DrawCasters(pass, shader, gpu, ofScenery: true);
        }

        Gl.Blit(scenery.Surface with { Area = soiled }, everything.Surface with { Area = soiled }, Gl.DepthBit);
        everything.Surface.Use();
        soiled = DrawCasters(pass, shader, gpu, ofScenery: false);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void Dispose()
    {
        scenery.Dispose();
        everything.Dispose();
    }

    static bool Casts(in MeshDraw draw, bool asScenery, out Bounds box)
    {
        box = Boxes.Moved(draw.Mesh.Bounds, draw.ToWorld);
        return draw.CastsShadows && !draw.Material.IsBlended && box.Size.Length() > ScenerySize == asScenery;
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
        // A sum, because the order of the renderers changes whenever one of them is switched off.
        var hash = ToClip.GetHashCode();
        foreach (ref readonly var draw in pass.Meshes)
        {
            if (Casts(draw, asScenery: true, out _))
            {
                hash += HashCode.Combine(draw.Mesh, draw.Mesh.Version, draw.ToWorld);
            }
        }

        return hash;
    }

    /// <summary>Returns the pixels that may have been touched.</summary>
    PixelArea DrawCasters(CameraPass pass, Shader shader, GpuResources gpu, bool ofScenery)
    {
        var inside = PixelArea.Nearest(Inside);
        var frustum = new Frustum(ToClip);
        Bounds? touched = null;
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(inside.X, inside.Y, inside.Width, inside.Height);
        foreach (ref readonly var draw in pass.Meshes)
        {
            if (!Casts(draw, ofScenery, out var box) || !frustum.Touches(box))
            {
                continue;
            }

            touched = touched?.Including(box) ?? box;
            shader.Set("toClip", draw.ToWorld * ToClip);
            Gl.Switch(Gl.CullFace, !ofScenery && !draw.Material.TwoSided);
            Gl.FrontFace(draw.ToWorld.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
            gpu.Of(draw.Mesh).Draw(frustum, draw.ToWorld);
        }

        Gl.Disable(Gl.ScissorTest);
        var seen = Boxes.Moved(touched ?? default, ToClip);
        var pixels = Rect.Between(ToPixel(seen.Min) - Vector2.One, ToPixel(seen.Max) + Vector2.One);
        return PixelArea.Nearest(pixels.Intersect(Inside));

        static Vector2 ToPixel(Vector3 clip) => (clip.XY + Vector2.One) * (Size / 2);
    }
}
