using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

/// <summary>Plays the world in a window by the wall clock, with sound, at the frame rate that the game asks for.</summary>
public static class RealTimeLoop
{
    /// <summary>Logged once the first scene is on the screen.</summary>
    public const string FirstFrameLine = "The first frame is shown.";

    /// <summary>What the game is told when its processor has to draw too, so that it picks a modest quality.</summary>
    const int BusyProcessorMegahertz = 2000;

    static readonly TimeSpan MinimisedPollInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>Quits the world and returns when the window closes, the game asks, or the process is told to end.</summary>
    public static void Run(GameWindow window)
    {
        using var ending = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var speakers = new Speakers();
        Device.Copied += window.CopyToClipboard;
        if (window.IsSoftware)
        {
            Device.ProcessorMegahertz = BusyProcessorMegahertz;
        }

        try
        {
            Play(window, speakers, ending.Token);
        }
        finally
        {
            Device.Copied -= window.CopyToClipboard;
            World.Quit();
        }

        void EndInGoodOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            ending.Cancel();
        }
    }

    static void Play(GameWindow window, Speakers speakers, CancellationToken ending)
    {
        // The wall clock, unlike a stopwatch, goes on while the computer sleeps, and the game's countdowns must too.
        var lastFrame = DateTime.UtcNow;
        var pace = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!ending.IsCancellationRequested && !window.CloseRequested && !Device.QuitRequested)
        {
            window.PollInput();
            if (window.IsMinimised && World.HasFocus)
            {
                Controls.Cancel();
            }

            World.SetFocus(!window.IsMinimised);
            if (World.HasFocus)
            {
                var now = DateTime.UtcNow;
                World.Step(Math.Max((now - lastFrame).TotalSeconds, 0));
                lastFrame = now;
            }

            speakers.Update();
            if (World.HasFocus)
            {
                Log.Guard(window.Draw, window);
            }

            // A late frame is not made up for by hurrying the next ones. A frame that is late is shown while the next is
            // worked out; one that is early, before the wait.
            due += World.HasFocus ? TimeSpan.FromSeconds(1.0 / Math.Max(Time.TargetFrameRate, 1)) : MinimisedPollInterval;
            var elapsed = pace.Elapsed;
            if (due > elapsed || Time.FrameCount == 1)
            {
                Log.Guard(window.Show, window);
                elapsed = pace.Elapsed;
            }

            if (World.HasFocus && Time.FrameCount == 1) Log.Info(FirstFrameLine);
            due = due > elapsed ? due : elapsed;
            ending.WaitHandle.WaitOne(due - elapsed);
        }
    }
}
