/*
 * Reads the command line and plays one run of the game, from taking the data folder to closing the
 * window. The result of Play becomes the process's exit code: 0 after a played run, 1 when another
 * copy holds the folder or the folder cannot be used.
 */
using System.CommandLine;
using System.Globalization;
using Wyrmhold.Desktop;

// Set before parsing, so that threads without a culture of their own write 1.5 with a point,
// whatever the system's region.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the save, the server's database, the downloads and the log are kept.",
    DefaultValueFactory = _ => HostOptions.DefaultDataFolder,
};
var server = new Option<Uri?>("--server")
{
    Description = "The address of a game server to use in place of the embedded one.",
    CustomParser = given =>
    {
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https") return address;
        given.AddError("--server needs an http or https address.");
        return null;
    },
};

var command = new RootCommand("Wyrmhold, a tower-defence game with collectible cards.") { dataFolder, server };
command.SetAction(given => Play(new HostOptions { DataFolder = given.GetRequiredValue(dataFolder), Server = given.GetValue(server) }));
// A null timeout turns off the library's own handling of Ctrl+C and termination signals.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

static int Play(HostOptions options)
{
    string problem;
    try
    {
        // Disposal runs in reverse: the host saves while the log is still open, and the lock is
        // let go last.
        using var folderLock = DataFolderLock.TryTake(options.DataFolder);
        if (folderLock is null) return Fail(DataFolderLock.Refusal(options.DataFolder));

        using var log = new LogFile(options.DataFolder);
        using var host = new GameHost(options);
        Device.UseThisMachine();
        using var window = new GameWindow("Wyrmhold");
        host.Launch();
        RealTimeLoop.Run(window);
        return 0;
    }
    catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
    {
        // The usings have already closed whatever had started, so the window shown below does not
        // overlap with the first.
        problem = exception.Message;
    }

    Fail($"Wyrmhold cannot use its data folder {options.DataFolder}: {problem}\n"
        + "Make the folder writable, or start Wyrmhold with --data-dir and another folder.");
    UnusableFolder.Show(options.DataFolder, problem);
    return 1;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
