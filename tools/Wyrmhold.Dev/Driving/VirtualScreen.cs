using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wyrmhold.Dev;

/// <summary>An X server without a monitor, for drawing on a machine that has no display.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        Display = $":{server.StandardOutput.ReadLine() ?? throw new DriverException($"Xvfb: {server.StandardError.ReadToEnd()}")}";
        server.BeginErrorReadLine();
    }

    /// <summary>The value for the variable DISPLAY.</summary>
    public string Display { get; }

    /// <summary>Gives this process a display unless it has one. The screen lasts as long as the process.</summary>
    public static void EnsureDisplay()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        var screen = new VirtualScreen();
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            // A window whose server goes first loses its connection while the driver's threads still draw, and the
            // process then dies with a broken connection after its work is done.
            if (Photographer.IsOpen)
            {
                Photographer.Window.Dispose();
            }

            screen.Dispose();
        };

        // The window library reads the C library's environment, which .NET's own setter does not reach.
        _ = setenv("DISPLAY", screen.Display, overwrite: 1);
        Environment.SetEnvironmentVariable("DISPLAY", screen.Display);
    }

    public void Dispose()
    {
        const int Terminate = 15;

        // Asked politely, the server removes its lock file and socket.
        _ = kill(server.Id, Terminate);
        server.Dispose();
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
