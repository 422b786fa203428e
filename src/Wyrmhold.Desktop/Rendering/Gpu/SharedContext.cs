using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Wyrmhold.Desktop;

/// <summary>
/// A second OpenGL context that shares the window's buffers and textures and is current on a thread of its own. The
/// software driver prepares each context's triangles on the thread that draws them, so two threads prepare a frame's
/// triangles at once; its rasterisers, which all contexts share, take the drawn batches in the order they are flushed.
/// Vertex arrays, framebuffers and programs are the context's own, so what draws here must make its own of them.
/// </summary>
sealed class SharedContext : IDisposable
{
    /// <summary>What must be freed in this context, since it was made there; done before the next work.</summary>
    static readonly ConcurrentQueue<Action> Leftovers = new();

    readonly BlockingCollection<Action> work = [];
    readonly SemaphoreSlim finished = new(0);
    readonly Thread thread;
    readonly (nint Display, nint Context) context;
    ExceptionDispatchInfo? failure;
    int pending;

    SharedContext((nint, nint) context)
    {
        this.context = context;
        using var started = new ManualResetEventSlim();
        var madeCurrent = false;
        thread = new Thread(() =>
        {
            madeCurrent = Glx.MakeCurrent(this.context.Display, this.context.Context);
            Gl.IsOnSharedContext = madeCurrent;
            started.Set();
            if (madeCurrent)
            {
                Serve();
            }
        })
        { IsBackground = true, Name = "Second drawing context" };
        thread.Start();

        // The window's thread waits meanwhile, so that the two never speak to the display at once.
        started.Wait();
        if (!madeCurrent)
        {
            thread.Join();
            throw new InvalidOperationException("The second context cannot be made current.");
        }
    }

    /// <summary>A context for the software driver, which gains by one; nothing where it cannot be made.</summary>
    public static SharedContext? TryOpen()
    {
        if (!Gl.IsSoftware || Glx.TryShare() is not { } shared)
        {
            return null;
        }

        try
        {
            return new SharedContext(shared);
        }
        catch (InvalidOperationException)
        {
            Glx.Destroy(shared.Display, shared.Context);
            return null;
        }
    }

    /// <summary>Has something freed in the second context, if it was made there.</summary>
    public static void FreeThere(Action free)
    {
        if (Gl.IsOnSharedContext)
        {
            free();
        }
        else
        {
            Leftovers.Enqueue(free);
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

    static void FreeLeftovers()
    {
        while (Leftovers.TryDequeue(out var free))
        {
            free();
        }
    }
}
