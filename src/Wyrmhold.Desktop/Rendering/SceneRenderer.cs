namespace Wyrmhold.Desktop;

/// <summary>Draws what one camera sees: solid meshes, the sky behind them, then everything that is blended.</summary>
/// <param name="workers">Further contexts, which draw some of the solid things at the same time, in the order of their numbers.</param>
sealed unsafe partial class SceneRenderer(GpuResources gpu, ScreenPasses passes, IReadOnlyList<SharedContext> workers) : IDisposable
{
    /// <summary>The strength at which a flash is plain white.</summary>
    const float FullFlash = 4;

    readonly Lighting lighting = new();
    readonly List<SceneItem> items = [];

    /// <summary>The areas of the picture that the things drawn over the kept scenery may cover.</summary>
    readonly List<PixelArea> drawnOver = [];

    /// <summary>The boxes of the waving scenery, as the cache takes them.</summary>
    readonly List<Bounds> waving = [];

    readonly VertexBuffer quads = new(Gl.StreamDraw, dimensions: 3);
    Frustum frustum;
    Matrix4x4 toClip;
    Vector4 eye;

    bool seesStillScenery;

    /// <param name="keepsScenery">Whether still scenery may be copied from an earlier frame in place of being drawn.</param>
    /// <param name="workedOut">Called once what this thread works out alone is done, before the driver is given anything to draw.</param>
    public void Draw(CameraPass pass, RenderTarget picture, bool keepsScenery, Action workedOut)
    {
        var surface = picture.Surface;
        toClip = Frustum.ToClip(pass.Camera);
        frustum = new Frustum(toClip);
        eye = pass.Camera.Orthographic ? new Vector4(-pass.Forward, 0) : new Vector4(pass.Eye, 1);
        lighting.Read(pass, toClip);
        shares[0].Lit.Clear();
        if (Quality.Shadows && pass.Sun is { CastsShadows: true } && !pass.Meshes.IsEmpty)
        {
            lighting.Shadows = gpu.ShadowMapOf(pass.Camera);
            lighting.Shadows.Prepare(pass, lighting.ToSun, gpu);
        }

        Sort(pass);
        workedOut();
        UploadBlended(pass);

        // The kept scenery goes in first, so that the software driver's drawing threads paint it while this thread sets up
        // the shadow map; whatever reads the map waits for them. So only the part that the small things' shadows cannot
        // reach goes in now, and the rest, shadowed anew, once the map is drawn.
        var isKept = keepsScenery && seesStillScenery && PutBackKeptScenery(pass, picture);
        if (lighting.Shadows is { } shadows)
        {
            shadows.Update(pass, gpu, passes);
            Gl.Bind(1, shadows.Texture);
        }

        if (isKept)
        {
            DrawOverKeptScenery(pass, picture);
        }
        else
        {
            picture.Holder = null;
            surface.Use();
            Gl.ClearTo(BackdropOf(pass), Gl.ColorBit | Gl.DepthBit);
            DrawItems(pass);
        }

        // The drawing threads start on what was drawn only once it is flushed: so, where more is to come, on the solid things
        // now, while this thread sets up the sky and what is blended, and not when the finishing pass waits for all of it.
        if (SkyOf(pass) is not null || items.Exists(static item => item.IsBlended))
        {
            using var turn = Gl.TakeTurn(alone: false);
            Gl.Flush();
        }
        DrawSky(pass, surface.Area);
        DrawBlended(pass);
    }

    public void Dispose()
    {
        quads.Dispose();
        foreach (var share in shares)
        {
            share.Dispose();
        }
    }

    /// <summary>A draw's flash, height of waves and whether it is fogged, as the shader takes them.</summary>
    static Vector4 EffectsOf(Material material) =>
        new(FlashOf(material), material.GetFloat(Material.WavesKey), material.Fogged ? 1 : 0, 0);

    static float FlashOf(Material material) => material.Color is { R: >= 1, G: >= 1, B: >= 1, A: > 0 and var alpha }
        ? Math.Clamp(alpha * material.GetFloat(Material.StrengthKey) / FullFlash, 0, 1)
        : 0;

    /// <summary>
    /// Puts the still scenery that the camera's cache keeps into the picture, unless it shows something else. A camera that
    /// has stood still for two frames keeps its scenery first.
    /// </summary>
    /// <returns>Whether the scenery was put in.</returns>
    bool PutBackKeptScenery(CameraPass pass, RenderTarget picture)
    {
        var surface = picture.Surface;
        var cache = gpu.KeptSceneryOf(pass.Camera);
        var key = HashCode.Combine(surface.Area.SizeTimes(1), BackdropOf(pass), lighting.Key(), lighting.Shadows?.SceneryHash);
        foreach (var item in items)
        {
            if (item.IsStill)
            {
                ref readonly var draw = ref pass.Meshes[item.Index];
                key += Scenery.HashOf(draw) + Scenery.LookOf(draw);
            }
            else if (item.IsWaving)
            {
                // The cache finds where waving scenery may show in front of the still, which its look does not change.
                ref readonly var draw = ref pass.Meshes[item.Index];
                key += HashCode.Combine(Scenery.HashOf(draw), WavesOf(draw));
            }
        }

        var plan = cache.Consider(key);
        if (plan == SceneryCache.Plan.Draw)
        {
            return false;
        }

        if (plan == SceneryCache.Plan.Keep)
        {
            cache.Begin(surface.Area.SizeTimes(1), BackdropOf(pass));

            // Without the small things' shadows, which move.
            if (lighting.Shadows is { } shadows)
            {
                Gl.Bind(1, shadows.SceneryTexture);
            }

            DrawItems(pass, still: true, ShaderOptions.Kept);
            waving.Clear();
            foreach (var item in items)
            {
                if (item.IsWaving)
                {
                    waving.Add(ReachOf(pass.Meshes[item.Index]));
                }
            }

            cache.Kept(key, waving, toClip, gpu, passes);
        }

        FindDrawnOver(pass, surface.Area);
        cache.PutBack(picture, lighting.Shadows, drawnOver, gpu, passes);
        return true;
    }

    /// <summary>Where in the view the things that are not kept may draw, with a pixel to spare for the rounding.</summary>
    void FindDrawnOver(CameraPass pass, PixelArea view)
    {
        drawnOver.Clear();
        foreach (var item in items)
        {
            // The cache knows where waving scenery shows.
            if (item.IsStill || item.IsWaving)
            {
                continue;
            }

            if (item.IsQuads)
            {
                ref readonly var quads = ref pass.Quads[item.Index];
                var corners = pass.Vertices.Slice(quads.FirstVertex, quads.VertexCount);
                if (!corners.IsEmpty)
                {
                    var (min, max) = (corners[0].Position, corners[0].Position);
                    foreach (ref readonly var corner in corners)
                    {
                        (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
                    }

                    drawnOver.Add(AreaOf(Bounds.Between(min, max), view));
                }

                continue;
            }

            drawnOver.Add(AreaOf(ReachOf(pass.Meshes[item.Index]), view));
        }
    }

    /// <summary>The pixels of the view that a box in the world covers; all of them when some of it lies behind the eye.</summary>
    PixelArea AreaOf(Bounds box, PixelArea view)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(corner, 1), toClip);
            if (!(clip.W > 0))
            {
                return view with { X = 0, Y = 0 };
            }

            var at = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        }

        var size = new Vector2(view.Width, view.Height);
        var (min, max) = (Vector2.Clamp((low + Vector2.One) / 2 * size, -Vector2.One, size + Vector2.One),
            Vector2.Clamp((high + Vector2.One) / 2 * size, -Vector2.One, size + Vector2.One));
        var (left, bottom) = ((int)MathF.Floor(min.X) - 1, (int)MathF.Floor(min.Y) - 1);
        return new PixelArea(left, bottom, (int)MathF.Ceiling(max.X) + 1 - left, (int)MathF.Ceiling(max.Y) + 1 - bottom);
    }

    /// <summary>Puts back the rest of the kept scenery, shadowed anew, and draws the solid things over it.</summary>
    void DrawOverKeptScenery(CameraPass pass, RenderTarget picture)
    {
        var surface = picture.Surface;
        if (lighting.Shadows is { } shadows)
        {
            gpu.KeptSceneryOf(pass.Camera).Reshade(surface, shadows, gpu, passes);
        }

        surface.Use();
        if (workersInUse > 0)
        {
            DrawShared(pass, picture);
        }
        else
        {
            DrawItems(pass, still: false);
        }
    }

    void Sort(CameraPass pass)
    {
        items.Clear();
        seesStillScenery = false;
        for (var i = 0; i < pass.Meshes.Length; i++)
        {
            ref readonly var draw = ref pass.Meshes[i];
            var box = Boxes.Moved(draw.Mesh.Bounds, draw.ToWorld);
            if (frustum.Touches(box))
            {
                // By its far side, which puts the ground behind whatever stands on it.
                var distance = DistanceOf(box.Center) + Vector3.Dot(box.Extents, Vector3.Abs(pass.Forward));
                var isScenery = IsScenery(draw, box);
                var isWaving = isScenery && WavesOf(draw) > 0;
                seesStillScenery |= isScenery && !isWaving;
                items.Add(new SceneItem(IsQuads: false, i, draw.Material.IsBlended, draw.Material.RenderQueue, distance,
                    IsStill: isScenery && !isWaving, isWaving));
            }
        }

        for (var i = 0; i < pass.Quads.Length; i++)
        {
            ref readonly var draw = ref pass.Quads[i];
            items.Add(new SceneItem(IsQuads: true, i, IsBlended: true, draw.Material.RenderQueue, DistanceOf(draw.Position)));
        }

        items.Sort();

        float DistanceOf(Vector3 point) => Vector3.Dot(point - pass.Eye, pass.Forward);
    }

    /// <summary>
    /// Whether a mesh is scenery that stays where it is, still or waving. What is drawn on top of all depends on the order
    /// of drawing.
    /// </summary>
    static bool IsScenery(in MeshDraw draw, Bounds box) => Scenery.IsBig(box) && draw.Material is
    { IsBlended: false, AlwaysOnTop: false, Shading: Shading.Lit or Shading.Unlit };

    /// <summary>How far waves lift and lower a mesh's corners, in world units.</summary>
    static float WavesOf(in MeshDraw draw) => draw.Material.GetFloat(Material.WavesKey);

    /// <summary>The box in the world within which a mesh is drawn, its waves included.</summary>
    static Bounds ReachOf(in MeshDraw draw)
    {
        var box = Boxes.Moved(draw.Mesh.Bounds, draw.ToWorld);
        box.Size += Vector3.UnitY * (2 * Math.Max(WavesOf(draw), 0));
        return box;
    }

    /// <summary>Draws the solid things.</summary>
    /// <param name="still">Only the still scenery, which goes into the cache, or everything else; or all when null.</param>
    void DrawItems(CameraPass pass, bool? still = null, ShaderOptions extra = ShaderOptions.None)
    {
        Here.Current = null;
        Gl.Disable(Gl.Blend);
        foreach (var item in items)
        {
            if (item.IsBlended || (still is { } only && item.IsStill != only))
            {
                continue;
            }

            ref readonly var draw = ref pass.Meshes[item.Index];
            DrawMesh(draw, extra, gpu.Of(draw.Mesh), NameOf(draw.Material.MainTexture));
        }
    }

    /// <param name="mesh">The card's copy of the mesh.</param>
    /// <param name="texture">The card's name for its texture, if it has one.</param>
    void DrawMesh(in MeshDraw draw, ShaderOptions extra, GpuMesh mesh, uint? texture)
    {
        var material = draw.Material;
        var hasBody = material.Shading is Shading.Lit or Shading.Unlit;
        var options = OptionsOf(draw, mesh) | extra;
        var color = hasBody ? material.Color.WithAlpha(1) : material.Color;
        Prepare(material, texture, options, draw.ToWorld, color * draw.Tint);
        var culls = hasBody && !material.TwoSided;
        Gl.Switch(Gl.CullFace, culls);
        Gl.DepthMask(hasBody ? (byte)1 : (byte)0);

        // Waves move the corners, and with them the way that faces face.
        var from = culls && (options & ShaderOptions.Waves) == 0 ? eye : (Vector4?)null;
        if (!Here.Drawn.Add((options, texture, culls, draw.ToWorld.GetDeterminant() < 0, material.AlwaysOnTop, hasBody)))
        {
            mesh.Draw(frustum, draw.ToWorld, from);
            return;
        }

        lock (Gl.Compiling)
        {
            mesh.Draw(frustum, draw.ToWorld, from);
        }
    }

    /// <summary>The options of a solid thing's program, but those that come of its texture and of its shading.</summary>
    ShaderOptions OptionsOf(in MeshDraw draw, GpuMesh mesh)
    {
        var material = draw.Material;
        var options = material.Shading != Shading.Lit ? ShaderOptions.None : ShaderOptions.Lit
            | (lighting.Shadows is not null && draw.ReceivesShadows ? ShaderOptions.Shadowed : 0)
            | (lighting.HasLamps ? ShaderOptions.Lamps : 0)
            | (material.GetFloat(Material.WavesKey) > 0 ? ShaderOptions.Waves : 0);
        return options | (mesh.SharesCorners ? ShaderOptions.Flat : 0);
    }

    /// <summary>The options of the program that <see cref="Prepare"/> picks.</summary>
    static ShaderOptions Completed(ShaderOptions options, Material material, uint? texture) => options
        | (texture is not null ? ShaderOptions.Textured : 0)
        | (material.Shading == Shading.Additive ? ShaderOptions.Glowing : 0);

    void Prepare(Material material, uint? texture, ShaderOptions options, in Matrix4x4 toWorld, Color tint)
    {
        if (texture is { } name)
        {
            Gl.Bind(0, name);
        }

        var isMirrored = toWorld.GetDeterminant() < 0;
        Gl.FrontFace(isMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.Switch(Gl.DepthTest, !material.AlwaysOnTop);
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var outwards = isMirrored ? -1 : 1;
        ShaderFor(Completed(options, material, texture)).Set("item",
        [
            toWorld.X, toWorld.Y, toWorld.Z, toWorld.W,
            tint.WithAlpha(tint.A * material.Opacity).ToVector(),
            EffectsOf(material),
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            (Vector3.Cross(y, z) * outwards).AsVector4(), (Vector3.Cross(z, x) * outwards).AsVector4(),
            (Vector3.Cross(x, y) * outwards).AsVector4(),
        ]);
    }

    /// <summary>Each context has programs of its own, and keeps apart which of them have the light of this pass.</summary>
    Shader ShaderFor(ShaderOptions options)
    {
        var here = Here;
        if (here.Current is { } same && same.Options == options)
        {
            return same.Shader;
        }

        var shader = gpu.Shader("Surface", options).Use();
        if (here.Lit.Add(shader))
        {
            lighting.Apply(shader);
        }

        here.Current = (shader, options);
        return shader;
    }

    uint? NameOf(Texture? texture) => texture is null ? null : gpu.Of(texture).Name;

    static Material? SkyOf(CameraPass pass) => pass.Camera.Background == CameraBackground.Sky ? pass.Atmosphere?.Sky : null;

    /// <summary>Below the horizon the sky is its horizon colour alone, so the clear paints that and the sky the rest.</summary>
    static Color BackdropOf(CameraPass pass) => pass.Camera.Background == CameraBackground.None ? Color.Clear
        : SkyOf(pass) is { } sky ? sky.GetColor(Material.HorizonColorKey).WithAlpha(1)
        : pass.Camera.BackgroundColor;

    /// <summary>The rows of the view, from 0 at the bottom to 1 at the top, in which some sight line rises.</summary>
    static (float Low, float High) RowsAboveHorizon(Vector3 forward, Vector3 right, Vector3 up)
    {
        // A sight line is forward + right * (2x - 1) + up * (2y - 1); in a row its highest is at one end.
        var highest = forward.Y + Math.Abs(right.Y);
        if (up.Y == 0)
        {
            return highest > 0 ? (0, 1) : (1, 0);
        }

        var edge = (1 - highest / up.Y) / 2;
        return up.Y > 0 ? (Math.Max(edge, 0), 1) : (0, Math.Min(edge, 1));
    }

    void DrawSky(CameraPass pass, PixelArea area)
    {
        if (SkyOf(pass) is not { } sky)
        {
            return;
        }

        var half = pass.Camera.Orthographic ? Vector2.One : pass.Camera.HalfSizeAt(1);
        var (right, up) = (pass.Right * half.X, pass.Up * half.Y);
        var (low, high) = RowsAboveHorizon(pass.Forward, right, up);
        var (bottom, top) = ((int)MathF.Floor(low * area.Height) - 1, (int)MathF.Ceiling(high * area.Height) + 1);
        (bottom, top) = (Math.Max(bottom, 0), Math.Min(top, area.Height));
        if (bottom >= top)
        {
            return;
        }

        var shader = gpu.Shader("Sky").Use();
        shader.Set("view", [pass.Forward.AsVector4(), right.AsVector4(), up.AsVector4()]);
        shader.Set("overhead", Lighting.Rgb(sky.Color));
        shader.Set("horizon", Lighting.Rgb(sky.GetColor(Material.HorizonColorKey)));
        shader.Set("toSun", lighting.ToSun);
        shader.Set("sunColor", lighting.SunColor);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(0);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(area.X, area.Y + bottom, area.Width, top - bottom);
        passes.Cover();
        Gl.Disable(Gl.ScissorTest);
    }
}
