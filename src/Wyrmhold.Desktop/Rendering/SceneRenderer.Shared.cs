namespace Wyrmhold.Desktop;

/// <summary>
/// The software driver sets up each context's triangles on the thread that draws them, and that is most of what this
/// thread does in a frame; so where there is a second context, its thread draws half of the moving solid things.
/// </summary>
sealed unsafe partial class SceneRenderer
{
    /// <summary>What the worker draws in this pass: the numbers of the meshes, and the card's copies of what they use.</summary>
    readonly List<(int Index, GpuMesh Mesh, uint? Texture)> handed = [];

    readonly HashSet<Shader> secondLit = [];
    (Shader Shader, ShaderOptions Options)? secondCurrent;
    CameraPass handedPass = null!;
    RenderTarget handedPicture = null!;
    uint handedShadows;
    Action? drawHanded;
    bool sharesWork = true;

    /// <summary>Whether the worker draws some of the solid things. Off only to compare pictures.</summary>
    public bool SharesWork
    {
        get => sharesWork && second is not null;
        set => sharesWork = value;
    }

    /// <summary>Whether the worker draws the moving solid thing of this number, counting in the sorted order.</summary>
    static bool IsHanded(int number) => number % 2 == 1;

    /// <summary>
    /// The worker draws every other moving solid thing into the picture while this thread draws the rest; which of two
    /// draws at one depth wins may differ, and nothing else. The kept scenery is flushed before the worker begins, as it
    /// would paint over whatever the worker flushed first; this thread waits for the worker's flush before it draws
    /// anything over both.
    /// </summary>
    void DrawShared(CameraPass pass, RenderTarget picture, SharedContext other)
    {
        HandOver(pass);
        (handedPass, handedPicture, handedShadows) = (pass, picture, lighting.Shadows?.Texture ?? 0);
        Gl.Flush();
        other.Run(drawHanded ??= DrawHanded);
        DrawItems(pass, blended: false, still: false, leavesHanded: true);
        other.Finish();
    }

    /// <summary>Picks the worker's things, and looks up their meshes and textures here, as the caches are this thread's.</summary>
    void HandOver(CameraPass pass)
    {
        handed.Clear();
        var number = 0;
        foreach (var item in items)
        {
            if (item.IsBlended || item.IsStill || !IsHanded(number++))
            {
                continue;
            }

            ref readonly var draw = ref pass.Meshes[item.Index];
            handed.Add((item.Index, gpu.Of(draw.Mesh), NameOf(draw.Material.MainTexture)));
        }
    }

    /// <summary>On the worker, through its own framebuffer on the picture, with its own programs and defaults.</summary>
    void DrawHanded()
    {
        handedPicture.SharedSurface().Use();
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.Blend);
        if (handedShadows != 0)
        {
            Gl.Bind(1, handedShadows);
        }

        secondCurrent = null;
        secondLit.Clear();
        foreach (var (index, mesh, texture) in handed)
        {
            DrawMesh(handedPass.Meshes[index], ShaderOptions.None, mesh, texture);
        }

        Gl.Flush();
    }
}
