namespace Wyrmhold.Desktop;

/// <summary>Draws a frame's draw list into the window: the cameras, the interface, then the cameras that lie over it.</summary>
sealed unsafe class FrameRenderer : IDisposable
{
    const int HardwareSamples = 4;

    static readonly Action Nothing = static () => { };

    readonly GpuResources gpu = new();
    readonly List<SharedContext> workers;
    readonly ScreenPasses passes;
    readonly SceneRenderer scenes;
    readonly InterfaceRenderer pictures;
    readonly int samples = Gl.IsSoftware ? 0 : HardwareSamples;
    Action showLast = Nothing;
    bool showsEarly, windowCleared;

    /// <param name="workersWanted">How many workers to open where the driver gives them contexts.</param>
    public FrameRenderer(int workersWanted)
    {
        // The window's context is new.
        Gl.ForgetBindings();
        workers = SharedContext.TryOpen(workersWanted);
        passes = new ScreenPasses(gpu);
        scenes = new SceneRenderer(gpu, passes, workers);
        pictures = new InterfaceRenderer(gpu, passes);
    }

    /// <inheritdoc cref="SceneRenderer.WorkersInUse"/>
    public int Workers
    {
        get => scenes.WorkersInUse;
        set => scenes.WorkersInUse = value;
    }

    public int MostWorkers => scenes.MostWorkers;

    /// <inheritdoc cref="GpuResources.Held"/>
    public CardHoldings Held => gpu.Held;

    /// <inheritdoc cref="GpuResources.WorkersMakePrograms"/>
    public bool WorkersMakePrograms
    {
        get => gpu.WorkersMakePrograms;
        set => gpu.WorkersMakePrograms = value;
    }

    /// <inheritdoc cref="GpuResources.Programs"/>
    public int[] Programs => gpu.Programs;

    /// <summary>
    /// Each worker takes a share of the triangles to set up, but its thread and the rasterisers' need processors too. On
    /// fifteen processors a third worker drew the benches' fight faster against their bare frame in 13 of 16 runs taken in
    /// turns with two (at the 95th percentile of eight drawing benches each, 14.3 against 15.1 ms); on twelve it gained
    /// 0.2 ms, within the noise, and on eight nothing. On five a second gave nothing; on three, two took it from 75 to
    /// 70 ms, and from 87 to 80 on a busier machine, where one gave nothing. Each costs 8 to 15 MB.
    /// </summary>
    public static int WorkersFor(int processors) => processors switch
    {
        >= 14 => 3,
        >= 3 => 2,
        >= 2 => 1,
        _ => 0,
    };

    /// <param name="screen">Where in the window the game's screen lies.</param>
    /// <param name="showLast">
    /// Shows the frame drawn before, which must be done before anything goes into the window: it is called before the
    /// window is cleared.
    /// </param>
    /// <param name="showsEarly">
    /// Whether to call <paramref name="showLast"/> as soon as the first camera's picture has been worked out as far as this
    /// thread can alone, as is best where showing waits for all that the driver was given.
    /// </param>
    public void Draw(DrawList list, PixelArea screen, Action showLast, bool showsEarly)
    {
        var window = new Surface(0, screen);
        (this.showLast, this.showsEarly, windowCleared) = (showLast, showsEarly, false);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
        DrawCameras(list, window, static camera => camera.Target is not null);
        DrawCameras(list, window, static camera => camera.Target is null && !camera.OverInterface);
        ClearWindowOnce(window);
        pictures.Draw(list.Interface, window);
        DrawCameras(list, window, static camera => camera.Target is null && camera.OverInterface);
        gpu.FreeUnused();
    }

    /// <inheritdoc cref="GpuResources.FreeAll"/>
    public void FreeAll() => gpu.FreeAll();

    /// <inheritdoc cref="GpuResources.SweepNow"/>
    public void SweepNow() => gpu.SweepNow();

    /// <inheritdoc cref="GpuResources.LetGoOfUploads"/>
    public void LetGoOfUploads() => gpu.LetGoOfUploads();

    /// <summary>Reads back an area of the frame that was drawn last and not shown yet.</summary>
    public static Texture Read(PixelArea area)
    {
        var picture = new Texture(area.Width, area.Height);
        var stride = area.Width * sizeof(uint);
        var bottomUp = new byte[picture.Pixels.Length];
        Gl.UseFramebuffer(0);
        fixed (byte* pixels = bottomUp)
        {
            Gl.ReadPixels(area.X, area.Y, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        for (var row = 0; row < area.Height; row++)
        {
            Array.Copy(bottomUp, row * stride, picture.Pixels, (area.Height - 1 - row) * stride, stride);
        }

        return picture;
    }

    public void Dispose()
    {
        pictures.Dispose();
        scenes.Dispose();
        passes.Dispose();
        gpu.Dispose();
        workers.ForEach(static worker => worker.Dispose());
    }

    void DrawCameras(DrawList list, Surface window, Predicate<Camera> isDue)
    {
        foreach (var pass in list.Passes)
        {
            if (isDue(pass.Camera))
            {
                DrawCamera(pass, window);
            }
        }
    }

    /// <summary>Clears the whole window, letterbox and all, before the first thing is painted into it this frame.</summary>
    void ClearWindowOnce(Surface window)
    {
        if (windowCleared)
        {
            return;
        }

        showLast();
        windowCleared = true;
        window.Use();
        Gl.ClearTo(Color.Black);
    }

    void DrawCamera(CameraPass pass, Surface window)
    {
        var camera = pass.Camera;
        var area = window.Area.Place(camera.PixelRect);
        var isEmpty = camera.Background == CameraBackground.None && pass.Meshes.IsEmpty && pass.Quads.IsEmpty;
        if (area.IsEmpty || (isEmpty && camera.Target is null))
        {
            return;
        }

        var destination = camera.Target is null
            ? window with { Area = area }
            : gpu.Of(camera.Target).AsTarget(area.SizeTimes(1)).Surface;
        var size = area.SizeTimes(Quality.ResolutionFactor / Quality.NativeResolution);
        var picture = gpu.Scene(size, samples);
        scenes.Draw(pass, picture, keepsScenery: samples == 0, showsEarly ? showLast : Nothing);
        if (camera.Target is null)
        {
            ClearWindowOnce(window);
        }

        if (samples > 0)
        {
            var resolved = gpu.Scratch(size);
            Gl.Blit(picture.Surface, resolved.Surface, Gl.ColorBit);
            picture = resolved;
        }

        passes.Finish(camera, picture, destination, smoothEdges: samples == 0);
    }
}
