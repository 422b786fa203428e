/*
 * Runs the game server by itself on a data folder that it locks first. Serve then blocks until
 * SIGINT or SIGTERM sets an event, and leaving the method disposes of everything in reverse order.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Wyrmhold.Content;
using Wyrmhold.Desktop;
using Wyrmhold.Server;

namespace Wyrmhold.Dev;

/// <summary><c>./dev serve</c></summary>
sealed class ServeVerb : IVerb
{
    public Command Describe()
    {
        var port = new Option<int>("--port") { Description = "The loopback port to listen on. Left out, a free one." };
        var dataFolder = new Option<string>("--data-dir") { Description = "Where to keep the database.", Required = true };
        var command = new Command("serve", "Runs the game server alone, until it is interrupted.") { port, dataFolder };
        command.SetAction(given => Serve(given.GetValue(port), given.GetRequiredValue(dataFolder)));
        return command;
    }

    static void Serve(int port, string dataFolder)
    {
        // Taken first and so released last, after the server has been disposed. If the lock can't
        // be had, the command fails before any server starts.
        using var folderLock = DataFolderLock.TryTake(dataFolder) ?? throw new DriverException(DataFolderLock.Refusal(dataFolder));
        using var interrupted = new ManualResetEventSlim();
        // Registered before the server starts, so a signal during startup leaves the event set and
        // the wait below returns at once.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var server = GameServer.Start(new ServerOptions
        {
            Port = port,
            DataFolder = dataFolder,
            ContentFolder = Package.ContentFolder,
            BundleFolder = Package.BundleFolder,
        });
        Console.WriteLine($"Serving at {server.Address}");
        interrupted.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default handling, which would end the process before the using
            // declarations could clean up.
            signal.Cancel = true;
            interrupted.Set();
        }
    }
}
