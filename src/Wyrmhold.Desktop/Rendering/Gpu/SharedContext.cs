using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Wyrmhold.Desktop;

/// <summary>
/// A further OpenGL context that shares the window's buffers and textures and is current on a thread of its own, the
/// worker; the <see cref="Presenter"/>'s is current on the window itself. The software driver prepares each context's triangles on the thread that draws them, so the window's thread and
/// the workers prepare a frame's triangles at once; its rasterisers, which all contexts share, take the drawn batches in
/// the order they are flushed. Vertex arrays, framebuffers and programs are the context's own, so what draws here must
/// make its own of them, kept apart by <see cref="Gl.Context"/>.
/// </summary>
sealed class SharedContext : IDisposable
{
    /// <summary>By context, what must be freed there, since it was made there; done before the next work.</summary>
    static readonly ConcurrentQueue<Action>[] Leftovers = [.. Enumerable.Range(0, Gl.MostContexts).Select(static _ => new ConcurrentQueue<Action>())];

    readonly BlockingCollection<Action> work = [];
    readonly SemaphoreSlim finished = new(0);
    readonly Thread thread;
    readonly (nint Display, nint Context) context;
    ExceptionDispatchInfo? failure;
    int pending;

    SharedContext((nint, nint) context, int number, nint drawable = 0)
    {
        this.context = context;
        Number = number;
        Drawable = drawable;
        using var started = new ManualResetEventSlim();
        var madeCurrent = false;
        thread = new Thread(() =>
        {
            madeCurrent = Glx.MakeCurrent(this.context.Display, this.context.Context, drawable);
            Gl.Context = madeCurrent ? number : 0;
            started.Set();
            if (madeCurrent)
            {
                Serve();
            }
        })
        { IsBackground = true, Name = $"Drawing worker {number}" };
        thread.Start();

        // The window's thread waits meanwhile, so that the two never speak to the display at once.
        started.Wait();
        if (!madeCurrent)
        {
            thread.Join();
            throw new InvalidOperationException("The worker's context cannot be made current.");
        }
    }

    /// <summary>Its value of <see cref="Gl.Context"/>.</summary>
    public int Number { get; }

    public nint Display => context.Display;

    /// <summary>The window it is current on, or nothing.</summary>
    public nint Drawable { get; }

    /// <summary>
    /// Contexts for the software driver, which gains by them, as many as are wanted and can be made, numbered from 1; none
    /// where the driver draws on a card or gives no further context.
    /// </summary>
    public static List<SharedContext> TryOpen(int wanted)
    {
        var opened = new List<SharedContext>();
        if (!Gl.IsSoftware)
        {
            return opened;
        }

        while (opened.Count < Math.Min(wanted, Gl.MostContexts - 2) && Glx.TryShare() is { } shared)
        {
            try
            {
                opened.Add(new SharedContext(shared, opened.Count + 1));
            }
            catch (InvalidOperationException)
            {
                Glx.Destroy(shared.Display, shared.Context);
                break;
            }
        }

        return opened;
    }

    /// <summary>
    /// For the software driver, a context current on the window that is current on this thread, numbered last; none where
    /// the driver draws on a card or cannot give one.
    /// </summary>
    public static SharedContext? TryOpenOnWindow()
    {
        var window = Gl.IsSoftware ? Glx.CurrentDrawable : 0;
        if (window == 0 || Glx.TryShare() is not { } shared)
        {
            return null;
        }

        try
        {
            return new SharedContext(shared, Gl.MostContexts - 1, window);
        }
        catch (InvalidOperationException)
        {
            Glx.Destroy(shared.Display, shared.Context);
            return null;
        }
    }

    /// <summary>Has something freed in the context that made it: at once on its thread, else before that thread's next work.</summary>
    public static void FreeIn(int context, Action free)
    {
        if (Gl.Context == context)
        {
            free();
        }
        else
        {
            Leftovers[context].Enqueue(free);
        }
    }

    /// <summary>Hands the thread some drawing; each must be waited for by <see cref="Finish"/>.</summary>
    public void Run(Action drawing)
    {
        pending++;
        work.Add(drawing);
    }

    /// <summary>Waits for all that was handed over, and passes on what went wrong there.</summary>
    public void Finish()
    {
        for (; pending > 0; pending--)
        {
            finished.Wait();
        }

        if (Interlocked.Exchange(ref failure, null) is { } failed)
        {
            failed.Throw();
        }
    }

    public void Dispose()
    {
        try
        {
            Finish();
        }
        finally
        {
            work.CompleteAdding();
            thread.Join();
            Glx.Destroy(context.Display, context.Context);
            work.Dispose();
            finished.Dispose();
        }
    }

    void Serve()
    {
        foreach (var drawing in work.GetConsumingEnumerable())
        {
            try
            {
                FreeLeftovers();
                drawing();
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                finished.Release();
            }
        }

        FreeLeftovers();
        Glx.MakeCurrent(context.Display, 0);
    }

    void FreeLeftovers()
    {
        if (Leftovers[Number].IsEmpty)
        {
            return;
        }

        // Freeing may have the driver flush or wait for this context's batches.
        using var turn = Gl.TakeTurn(alone: true);
        while (Leftovers[Number].TryDequeue(out var free))
        {
            free();
        }
    }
}
