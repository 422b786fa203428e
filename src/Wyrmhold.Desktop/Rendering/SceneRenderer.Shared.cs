using System.Runtime.ExceptionServices;

namespace Wyrmhold.Desktop;

/// <summary>
/// The software driver sets up each context's triangles on the thread that draws them, and that is most of what this
/// thread does in a frame; so where there are further contexts, their workers draw some of the moving solid things.
/// </summary>
sealed unsafe partial class SceneRenderer
{
    /// <summary>
    /// What a draw costs apart from its triangles, in indices. In a fight the meshes of the moving things have from some
    /// dozens to some hundreds of triangles, and a draw's state and uniforms weigh as much as a small one's.
    /// </summary>
    const int IndicesPerDraw = 120;

    /// <summary>
    /// What a worker is given less than this thread, in indices. It starts a tenth of a millisecond later, and when it is
    /// last to finish, this thread sleeps and takes half a millisecond to be woken; in a fight each thread sends some
    /// seventy thousand indices in seven milliseconds.
    /// </summary>
    const int WorkerHandicap = 3000;

    /// <summary>By context: this thread's share first, then each worker's.</summary>
    readonly DrawingShare[] shares = [.. Enumerable.Range(0, workers.Count + 1).Select(static _ => new DrawingShare())];

    readonly Action?[] drawHanded = new Action?[workers.Count];
    CameraPass handedPass = null!;
    RenderTarget handedPicture = null!;
    uint handedShadows;
    int workersInUse = workers.Count;

    /// <summary>How many workers draw some of the solid things: at most as many as have a context. Fewer only to compare pictures.</summary>
    public int WorkersInUse
    {
        get => workersInUse;
        set => workersInUse = Math.Clamp(value, 0, workers.Count);
    }

    public int MostWorkers => workers.Count;

    DrawingShare Here => shares[Gl.Context];

    /// <summary>
    /// The workers draw their shares into the picture while this thread draws its own; which of two draws at one depth wins
    /// may differ, and nothing else. The kept scenery is flushed before the workers begin, as it would paint over whatever
    /// they flushed first, and each worker flushes after the one before it, so that the order stays the same from frame to
    /// frame but where the driver flushes a full batch by itself. This thread waits for them all before it draws anything
    /// over their things.
    /// </summary>
    void DrawShared(CameraPass pass, RenderTarget picture)
    {
        HandOver(pass);
        (handedPass, handedPicture, handedShadows) = (pass, picture, lighting.Shadows?.Texture ?? 0);
        for (var i = 0; i <= workersInUse; i++)
        {
            shares[i].Flushed.Reset();
        }

        Gl.TakesTurns = true;
        try
        {
            // Woken before the rasterisers take the kept scenery, which keeps them from the processors for a millisecond or more.
            for (var i = 0; i < workersInUse; i++)
            {
                var number = i + 1;
                workers[i].Run(drawHanded[i] ??= () => DrawHanded(number));
            }

            try
            {
                using var turn = Gl.TakeTurn(alone: false);
                Gl.Flush();
            }
            finally
            {
                shares[0].Flushed.Set();
            }

            Gl.Disable(Gl.Blend);
            DrawShare(shares[0]);
        }
        finally
        {
            // Whatever failed, the workers go on until they are done, and until then the contexts take turns.
            shares[0].Flushed.Set();
            FinishWorkers();
        }
    }

    void FinishWorkers()
    {
        ExceptionDispatchInfo? failed = null;
        for (var i = 0; i < workersInUse; i++)
        {
            try
            {
                workers[i].Finish();
            }
            catch (Exception exception)
            {
                failed ??= ExceptionDispatchInfo.Capture(exception);
            }
        }

        Gl.TakesTurns = false;
        Gl.ForgetBindings();
        failed?.Throw();
    }

    /// <summary>
    /// Shares out the moving solid things by what they are expected to cost, whole and in the drawing order, each to the
    /// thread that has least so far, so that all finish at about the same time and the same scene is always shared alike.
    /// The meshes and textures are looked up here, as the caches are this thread's.
    /// </summary>
    void HandOver(CameraPass pass)
    {
        for (var i = 0; i <= workersInUse; i++)
        {
            shares[i].Items.Clear();
            shares[i].Cost = i == 0 ? 0 : WorkerHandicap;
        }

        foreach (var item in items)
        {
            if (item.IsBlended || item.IsStill)
            {
                continue;
            }

            ref readonly var draw = ref pass.Meshes[item.Index];
            var mesh = gpu.Of(draw.Mesh);
            var texture = NameOf(draw.Material.MainTexture);
            var program = gpu.WorkersMakePrograms ? (ShaderOptions?)null : Completed(OptionsOf(draw, mesh), draw.Material, texture);
            var least = shares[0];
            for (var i = 1; i <= workersInUse; i++)
            {
                var canDraw = program is not { } options || gpu.Has(i, "Surface", options);
                least = canDraw && shares[i].Cost < least.Cost ? shares[i] : least;
            }

            least.Items.Add((item.Index, mesh, texture));
            least.Cost += IndicesPerDraw + draw.Mesh.Indices.Length;
        }
    }

    /// <summary>On a worker, through its own framebuffer on the picture, with its own programs and defaults.</summary>
    void DrawHanded(int number)
    {
        var share = shares[number];
        try
        {
            Gl.ForgetBindings();
            using (Gl.TakeTurn(alone: false))
            {
                handedPicture.SurfaceHere().Use();
                Gl.DepthFunc(Gl.LessOrEqual);
                Gl.Disable(Gl.Blend);
                if (handedShadows != 0)
                {
                    Gl.Bind(1, handedShadows);
                }
            }

            share.Lit.Clear();

            // The driver flushes a batch by itself once it is full, and none may go before the kept scenery, which would
            // paint over it: a worker that drew most of a fight's things before that was flushed lost a third of them.
            shares[0].Flushed.Wait();
            DrawShare(share);
            shares[number - 1].Flushed.Wait();
            using var turn = Gl.TakeTurn(alone: false);
            Gl.Flush();
        }
        finally
        {
            share.Flushed.Set();
        }
    }

    void DrawShare(DrawingShare share)
    {
        share.Current = null;
        Gl.Rebound();
        foreach (var (index, mesh, texture) in share.Items)
        {
            DrawMesh(handedPass.Meshes[index], ShaderOptions.None, mesh, texture);
        }
    }
}
