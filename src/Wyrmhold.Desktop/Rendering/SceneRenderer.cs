namespace Wyrmhold.Desktop;

/// <summary>Draws what one camera sees: solid meshes, the sky behind them, then everything that is blended.</summary>
sealed unsafe class SceneRenderer(GpuResources gpu, ScreenPasses passes) : IDisposable
{
    const int IndicesPerQuad = 6;

    /// <summary>The strength at which a flash is plain white.</summary>
    const float FullFlash = 4;

    readonly Lighting lighting = new();
    readonly List<SceneItem> items = [];
    readonly HashSet<Shader> lit = [];
    readonly VertexBuffer quads = new(Gl.StreamDraw, dimensions: 3);
    int indexedQuads;
    Frustum frustum;
    (Shader Shader, ShaderOptions Options)? current;

    public void Draw(CameraPass pass, Surface surface)
    {
        var toClip = Frustum.ToClip(pass.Camera);
        frustum = new Frustum(toClip);
        lighting.Read(pass, toClip);
        lit.Clear();
        if (Quality.Shadows && pass.Sun is { CastsShadows: true } && !pass.Meshes.IsEmpty)
        {
            lighting.Shadows = gpu.ShadowMapOf(pass.Camera);
            lighting.Shadows.Update(pass, lighting.ToSun, gpu);
            Gl.Bind(1, lighting.Shadows.Texture);
        }

        Sort(pass);
        UploadQuads(pass.Vertices);
        surface.Use();
        var camera = pass.Camera;
        Gl.ClearTo(camera.Background == CameraBackground.None ? Color.Clear : camera.BackgroundColor, Gl.ColorBit | Gl.DepthBit);
        DrawItems(pass, blended: false);
        DrawSky(pass);
        DrawItems(pass, blended: true);
    }

    public void Dispose() => quads.Dispose();

    static float FlashOf(Material material) => material.Color is { R: >= 1, G: >= 1, B: >= 1, A: > 0 and var alpha }
        ? Math.Clamp(alpha * material.GetFloat(Material.StrengthKey) / FullFlash, 0, 1)
        : 0;

    void Sort(CameraPass pass)
    {
        items.Clear();
        for (var i = 0; i < pass.Meshes.Length; i++)
        {
            ref readonly var draw = ref pass.Meshes[i];
            var box = Boxes.Moved(draw.Mesh.Bounds, draw.ToWorld);
            if (frustum.Touches(box))
            {
                // By its far side, which puts the ground behind whatever stands on it.
                var distance = DistanceOf(box.Center) + Vector3.Dot(box.Extents, Vector3.Abs(pass.Forward));
                items.Add(new SceneItem(IsQuads: false, i, draw.Material.IsBlended, draw.Material.RenderQueue, distance));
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

    void UploadQuads(ReadOnlySpan<Vertex3D> vertices)
    {
        quads.SetVertices(vertices);
        if (vertices.Length / 4 <= indexedQuads)
        {
            return;
        }

        indexedQuads = vertices.Length / 2;
        int[] corners = [0, 1, 2, 0, 2, 3];
        quads.SetIndices([.. Enumerable.Range(0, indexedQuads).SelectMany(quad => corners.Select(corner => quad * 4 + corner))]);
    }

    void DrawItems(CameraPass pass, bool blended)
    {
        current = null;
        Gl.Switch(Gl.Blend, blended);
        foreach (var item in items)
        {
            if (item.IsBlended != blended)
            {
                continue;
            }

            if (item.IsQuads)
            {
                DrawQuads(pass.Quads[item.Index]);
            }
            else
            {
                DrawMesh(pass.Meshes[item.Index]);
            }
        }
    }

    void DrawQuads(in QuadDraw draw)
    {
        Prepare(draw.Material, draw.Texture, ShaderOptions.None, Matrix4x4.Identity, draw.Material.Color);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(0);
        quads.Draw(draw.FirstVertex / 4 * IndicesPerQuad, draw.VertexCount / 4 * IndicesPerQuad);
    }

    void DrawMesh(in MeshDraw draw)
    {
        var material = draw.Material;
        var isLit = material.Shading == Shading.Lit;
        var hasBody = isLit || material.Shading == Shading.Unlit;
        var options = !isLit ? ShaderOptions.None : ShaderOptions.Lit
            | (lighting.Shadows is not null && draw.ReceivesShadows ? ShaderOptions.Shadowed : 0)
            | (lighting.HasLamps ? ShaderOptions.Lamps : 0)
            | (material.GetFloat(Material.WavesKey) > 0 ? ShaderOptions.Waves : 0);
        var color = hasBody ? material.Color.WithAlpha(1) : material.Color;
        Prepare(material, material.MainTexture, options, draw.ToWorld, color * draw.Tint);
        Gl.Switch(Gl.CullFace, hasBody && !material.TwoSided);
        Gl.DepthMask(hasBody ? (byte)1 : (byte)0);
        gpu.Of(draw.Mesh).Draw(frustum, draw.ToWorld);
    }

    void Prepare(Material material, Texture? texture, ShaderOptions options, in Matrix4x4 toWorld, Color tint)
    {
        if (texture is not null)
        {
            options |= ShaderOptions.Textured;
            Gl.Bind(0, gpu.Of(texture).Name);
        }

        var isMirrored = toWorld.GetDeterminant() < 0;
        Gl.FrontFace(isMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.Switch(Gl.DepthTest, !material.AlwaysOnTop);
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var outwards = isMirrored ? -1 : 1;
        ShaderFor(options | (material.Shading == Shading.Additive ? ShaderOptions.Glowing : 0)).Set("item",
        [
            toWorld.X, toWorld.Y, toWorld.Z, toWorld.W,
            tint.WithAlpha(tint.A * material.Opacity).ToVector(),
            new Vector4(FlashOf(material), material.GetFloat(Material.WavesKey), material.Fogged ? 1 : 0, 0),
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            (Vector3.Cross(y, z) * outwards).AsVector4(), (Vector3.Cross(z, x) * outwards).AsVector4(),
            (Vector3.Cross(x, y) * outwards).AsVector4(),
        ]);
    }

    Shader ShaderFor(ShaderOptions options)
    {
        if (current is { } same && same.Options == options)
        {
            return same.Shader;
        }

        var shader = gpu.Shader("Surface", options).Use();
        if (lit.Add(shader))
        {
            lighting.Apply(shader);
        }

        current = (shader, options);
        return shader;
    }

    void DrawSky(CameraPass pass)
    {
        if (pass.Camera.Background != CameraBackground.Sky || pass.Atmosphere?.Sky is not { } sky)
        {
            return;
        }

        var half = pass.Camera.Orthographic ? Vector2.One : pass.Camera.HalfSizeAt(1);
        var shader = gpu.Shader("Sky").Use();
        shader.Set("view", [pass.Forward.AsVector4(), (pass.Right * half.X).AsVector4(), (pass.Up * half.Y).AsVector4()]);
        shader.Set("overhead", Lighting.Rgb(sky.Color));
        shader.Set("horizon", Lighting.Rgb(sky.GetColor(Material.HorizonColorKey)));
        shader.Set("toSun", lighting.ToSun);
        shader.Set("sunColor", lighting.SunColor);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(0);
        passes.Cover();
    }
}
