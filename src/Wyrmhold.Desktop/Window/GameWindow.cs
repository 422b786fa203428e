using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Wyrmhold.Desktop;

/// <summary>
/// The native window that shows the world and feeds it the mouse and keys. It never steps the world, so its owner may draw
/// as seldom as it likes. A process has one at a time, and uses it from the thread that opened it.
/// </summary>
public sealed partial class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280, DefaultHeight = 720;

    const int NoGraphicsExitCode = 3;

    /// <summary>How often the C library's heap hands back the free pages between the driver's blocks while frames are drawn.</summary>
    static readonly TimeSpan GiveBackInterval = TimeSpan.FromSeconds(2);

    readonly DrawList list = new();
    readonly InputFeed input = new();
    readonly FrameRenderer renderer;

    /// <summary>Where the driver draws in software: it shows the frames from a thread of its own.</summary>
    readonly Presenter? presenter;

    /// <summary>The scene loaded last, as of the last frame drawn.</summary>
    Scene? newest;

    bool collectionDue, sweepDue, screenCollectionDue;

    /// <summary>The thread that opened the window, the only one that may use its context.</summary>
    readonly int thread = Environment.CurrentManagedThreadId;

    /// <summary>Whether the back buffer holds a frame that is not shown yet, nor handed to the presenter.</summary>
    bool drawnUnshown;

    readonly Action show, freeBeforeBuilding, collectAfterTearingDown;

    readonly Stopwatch sinceGivenBack = Stopwatch.StartNew();
    Task givingBack = Task.CompletedTask;

    /// <summary>Opens the window. Without a display or OpenGL 3.3 this ends the process, with one line that says so.</summary>
    public unsafe GameWindow(string title, int width = DefaultWidth, int height = DefaultHeight)
    {
        NativeHeap.Settle();
        Glx.AllowThreads();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);

        // Elsewhere a window is measured in true pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | density);
        Raylib.InitWindow(width, height, title);
        Raylib.SetWindowMinSize(Screen.Width / 2, Screen.Height / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new FrameRenderer(WorkersToOpen);
        IsSoftware = Gl.IsSoftware;
        presenter = Presenter.TryOpen();
        show = Show;
        freeBeforeBuilding = FreeBeforeBuilding;
        Scenes.BeforeBuilding = freeBeforeBuilding;
        collectAfterTearingDown = () => screenCollectionDue = true;
        Scenes.AfterTearingDown = collectAfterTearingDown;
    }

    /// <summary>
    /// Whether draws that cull back faces leave out, before the card sees them, the triangles that surely face away. Off
    /// only to compare pictures: the card culls the same triangles either way.
    /// </summary>
    public static bool LeavesOutFacingAway
    {
        get => GpuMesh.LeavesOutFacingAway;
        set => GpuMesh.LeavesOutFacingAway = value;
    }

    /// <summary>
    /// Whether flat meshes share corners between faces that meet at an angle, so that fewer corners are shaded. Off only to
    /// compare pictures: a face then works out its rim light at one corner in place of three.
    /// </summary>
    public static bool SharesCornersAcrossFaces
    {
        get => GpuMesh.SharesAcrossFaces;
        set => GpuMesh.SharesAcrossFaces = value;
    }

    /// <summary>
    /// Whether blended things that follow one another in the drawing order and look alike are drawn together. Off only to
    /// compare pictures: the card gets the same triangles in the same order either way.
    /// </summary>
    public static bool DrawsBlendedTogether
    {
        get => SceneRenderer.DrawsBlendedTogether;
        set => SceneRenderer.DrawsBlendedTogether = value;
    }

    /// <summary>
    /// How many worker threads draw some of the moving solid things beside this one, as they do where the software driver
    /// gives each a context of its own; 0 draws all here. Lowered only to compare pictures: it cannot be raised above
    /// <see cref="MostDrawingWorkers"/>.
    /// </summary>
    public int DrawingWorkers
    {
        get => renderer.Workers;
        set => renderer.Workers = value;
    }

    /// <summary>How many workers the driver gave contexts to, when the window opened.</summary>
    public int MostDrawingWorkers => renderer.MostWorkers;

    /// <summary>The meshes and textures that the renderer holds on the card.</summary>
    public CardHoldings Held => renderer.Held;

    /// <summary>How many programs each context has made: the window's, then each drawing worker's.</summary>
    public int[] Programs => renderer.Programs;

    /// <summary>How many drawing workers a window opens, at most; changed only to compare pictures drawn with more.</summary>
    public static int WorkersToOpen { get; set; } = FrameRenderer.WorkersFor(Environment.ProcessorCount);

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>As of the last <see cref="PollInput"/>.</summary>
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Whether the player has closed the window, as of the last <see cref="PollInput"/>.</summary>
    public bool CloseRequested { get; private set; }

    static PixelArea ScreenArea => PixelArea.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Passes what the player did since the last call on to <see cref="Controls"/>.</summary>
    public void PollInput()
    {
        input.Poll();
        CloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>
    /// Draws the world as it is now. Without a graphics card the frame is shown while this thread works out the next, by
    /// the presenter, or else at the next call or at <see cref="Show"/>: the driver's drawing threads paint what they were
    /// handed meanwhile, where waiting for them at once would leave one side idle while the other works.
    /// </summary>
    public unsafe void Draw()
    {
        var drawn = Render();
        drawnUnshown = drawn;
        if (drawn && presenter is not null)
        {
            drawnUnshown = false;
            presenter.Show();
        }
        else if (drawn && IsSoftware)
        {
            Gl.Flush();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Shows the frame drawn last, if it is not on the screen yet, and returns once it is.</summary>
    public void Show()
    {
        if (drawnUnshown)
        {
            drawnUnshown = false;
            if (presenter is null)
            {
                Raylib.SwapScreenBuffer();
                return;
            }

            presenter.Show();
        }

        presenter?.WaitShown();
    }

    /// <summary>Shows the world as it is now and returns the picture, without the letterbox's bars.</summary>
    public Texture Screenshot()
    {
        drawnUnshown = Render();
        var picture = FrameRenderer.Read(ScreenArea);
        Show();
        return picture;
    }

    /// <summary>Writes a <see cref="Screenshot"/> to a PNG file, making its folder if need be.</summary>
    public void SaveScreenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Screenshot().ToPng());
    }

    public void CopyToClipboard(string text) => Raylib.SetClipboardText(text);

    public void Dispose()
    {
        if (ReferenceEquals(Scenes.BeforeBuilding, freeBeforeBuilding))
        {
            Scenes.BeforeBuilding = null;
        }

        if (ReferenceEquals(Scenes.AfterTearingDown, collectAfterTearingDown))
        {
            Scenes.AfterTearingDown = null;
        }

        givingBack.Wait();
        try
        {
            presenter?.Dispose();
        }
        finally
        {
            renderer.Dispose();
            Raylib.CloseWindow();
        }
    }

    // The numbers stand for: no OpenGL, too old a version of it, no usable pixel format.
    [GeneratedRegex("^GLFW: (Failed to|Error: (65542|65543|65545) )")]
    private static partial Regex FatalWarning();

    // After failing to open a window the library carries on and crashes, and no exception can pass through its frames.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!Raylib.IsWindowReady() && FatalWarning().IsMatch(Logging.GetLogMessage((nint)format, (nint)arguments)))
        {
            Console.Error.WriteLine("Wyrmhold cannot open its window: it needs a display with OpenGL 3.3.");
            Environment.Exit(NoGraphicsExitCode);
        }
    }

    /// <summary>
    /// Draws a frame, having shown the one before before anything goes into the window, or already once this frame is
    /// worked out as far as this thread can alone, where the swap is this thread's.
    /// </summary>
    /// <returns>Whether anything was drawn: nothing is in a window of no size.</returns>
    bool Render()
    {
        var area = ScreenArea;
        if (area.IsEmpty)
        {
            Show();
            return false;
        }

        Screen.PixelsPerUnit = (float)area.Width / Screen.Width;
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        CollectAfterLoading();
        CollectAfterTearingDown(fullCollections);
        GiveBackFreePagesNowAndThen();
        list.Build();
        var arriving = !ReferenceEquals(Scenes.All[^1], newest);
        if (arriving)
        {
            renderer.FreeAll();
            renderer.WorkersMakePrograms = true;
        }

        renderer.Draw(list, area, show, showsEarly: presenter is null);

        // What the first frame drew of the scene before, such as the menus just before they hide, goes after the second,
        // and so does the compiler's code: the second frame still compiles the programs of the scenery that it keeps.
        if (arriving)
        {
            newest = Scenes.All[^1];
            renderer.SweepNow();
            (collectionDue, sweepDue) = (true, true);
        }
        else if (sweepDue)
        {
            sweepDue = false;
            renderer.SweepNow();
            CompilerCode.GiveBack();
            renderer.WorkersMakePrograms = false;
        }

        return true;
    }

    /// <summary>
    /// Lets go of everything that the card holds before a scene is built, on the window's own thread: the menus' pictures
    /// and targets (some 100 MB) would otherwise stay through the build of a battle, the moment at which the process holds
    /// the most. The next frame makes again what it draws.
    /// </summary>
    void FreeBeforeBuilding()
    {
        if (Environment.CurrentManagedThreadId == thread)
        {
            renderer.FreeAll();
            GiveBackFreePages();
        }
    }

    /// <summary>
    /// Has the C library's heap hand back, before a scene is built, the pages of what the card just let go of that lay
    /// between blocks still held (some 20 MB when a battle is built from the menus), which the build would otherwise hold
    /// beside its own. It takes 1 to 4 ms, in a frame that building takes far longer.
    /// </summary>
    void GiveBackFreePages()
    {
        givingBack.Wait();
        NativeHeap.GiveBackFree();
        sinceGivenBack.Restart();
    }

    /// <summary>
    /// Every few seconds of drawing, on a thread of the pool, has the C library's heap hand back the pages that the driver
    /// freed between blocks that it still holds: the heap gives back by itself only what lies at the top of an arena, and
    /// over a fight some 16 MB of such pages gather. A trim takes 1 to 3 ms with a fight's heap, holding each arena in turn
    /// while it walks its free blocks, so the window's thread does not wait for it but at the few allocations that meet it.
    /// </summary>
    void GiveBackFreePagesNowAndThen()
    {
        if (sinceGivenBack.Elapsed < GiveBackInterval || !givingBack.IsCompleted)
        {
            return;
        }

        sinceGivenBack.Restart();
        givingBack = Task.Run(NativeHeap.GiveBackFree);
    }

    /// <summary>
    /// Before the second frame of a new scene, once the first is shown, collects what building the scene and copying it to
    /// the card left behind. A fight allocates next to nothing, so no full collection comes by itself, and that garbage (some
    /// 40 MB at a battle's start) would stay as long as the fight. The collection takes up to about 50 ms; it waits for the
    /// first frame, so that the new scene shows without it, and comes before the second, in which a camera that stands still
    /// keeps its scenery (52 MB in a battle), so that the two never add up. Last the C library's heap gives back the pages
    /// that the driver freed.
    /// </summary>
    void CollectAfterLoading()
    {
        if (!collectionDue)
        {
            return;
        }

        collectionDue = false;
        Show();
        renderer.LetGoOfUploads();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFree();
    }

    /// <summary>
    /// Once a menu screen is gone, collects what it left, with the frame before on the screen. A screen lives long enough
    /// for most of what it made to reach the older generations, its pictures and lists among them in the large-object heap,
    /// and the menus allocate too little for a full collection to come by itself: over a round of every screen the heap
    /// went from 50 to 100 MB in use and 58 to 125 committed, most of it dead or the buffers of uploads, which go too (the next
    /// screen's copies make them again at the size that it needs). The collection gives the pages back, so the menus stay
    /// near 45 MB, and takes some 20 to 35 ms, while the screen that went has faded out and the next is not in yet.
    /// </summary>
    /// <param name="fullCollections">How many full collections had run as the frame began: one since then took it all.</param>
    void CollectAfterTearingDown(int fullCollections)
    {
        if (!screenCollectionDue)
        {
            return;
        }

        screenCollectionDue = false;
        if (GC.CollectionCount(GC.MaxGeneration) > fullCollections)
        {
            return;
        }

        Show();
        renderer.LetGoOfUploads();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
