namespace Wyrmhold.Desktop;

/// <summary>
/// Shows the window's frames from a thread of its own, for the software driver. A swap waits until the driver's drawing
/// threads have painted everything that its context was given. On the window's thread it had to come before the next
/// frame's shadow map and picture went to the driver, so that thread waited for the painting with nothing to do; here it
/// waits for a fence set after the frame, while the window's thread goes on with the next one, which waits only before
/// it draws into the window again.
/// </summary>
sealed class Presenter : IDisposable
{
    const int GpuCommandsComplete = 0x9117, TimeoutExpired = 0x911B, WaitFailed = 0x911D;
    const ulong NanosecondsToWait = 1_000_000_000;

    readonly SharedContext context;
    readonly Action swap;
    nint painted;
    bool showing;

    Presenter(SharedContext context)
    {
        this.context = context;
        swap = Swap;
    }

    /// <summary>One for the window current on this thread, where the driver draws in software and gives a context for it.</summary>
    public static Presenter? TryOpen() => SharedContext.TryOpenOnWindow() is { } context ? new Presenter(context) : null;

    /// <summary>Has what was drawn so far shown once it is painted. Nothing may go into the window until <see cref="WaitShown"/>.</summary>
    public unsafe void Show()
    {
        WaitShown();
        using (Gl.TakeTurn(alone: false))
        {
            painted = Gl.FenceSync(GpuCommandsComplete, 0);
            Gl.Flush();
        }

        Gl.Presenting = showing = true;
        context.Run(swap);
    }

    /// <summary>Waits until the frame handed over last is shown, and passes on what went wrong there.</summary>
    public void WaitShown()
    {
        if (!showing)
        {
            return;
        }

        showing = false;
        try
        {
            context.Finish();
        }
        finally
        {
            Gl.Presenting = false;
        }
    }

    public void Dispose()
    {
        try
        {
            WaitShown();
        }
        finally
        {
            context.Dispose();
        }
    }

    /// <summary>On the presenter's thread.</summary>
    unsafe void Swap()
    {
        int waited;
        while ((waited = Gl.ClientWaitSync(painted, 0, NanosecondsToWait)) == TimeoutExpired)
        {
        }

        Gl.DeleteSync(painted);
        if (waited == WaitFailed)
        {
            throw new InvalidOperationException("The driver could not wait for the frame to be painted.");
        }

        using var turn = Gl.TakeTurn(alone: true);
        Glx.SwapBuffers(context.Display, context.Drawable);
    }
}
