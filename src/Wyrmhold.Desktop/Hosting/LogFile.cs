namespace Wyrmhold.Desktop;

/// <summary>Writes the run's log into the data folder, beside that of the run before, and repeats errors on the console.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";

    const string PreviousName = "log.previous.txt";

    StreamWriter? writer;

    public LogFile(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        if (File.Exists(path)) File.Move(path, Path.Combine(dataFolder, PreviousName), overwrite: true);
        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
        Log.Sink = Write;
    }

    public void Dispose()
    {
        Log.Sink = null;
        writer?.Dispose();
    }

    void Write(LogKind kind, string message)
    {
        if (kind >= LogKind.Error) Console.Error.WriteLine(message);
        try
        {
            writer?.WriteLine($"{Clock.Now:HH:mm:ss} {kind}: {message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk, or a folder that has been made read-only, must not end the game.
            writer = null;
            Console.Error.WriteLine($"The log can no longer be written: {exception.Message}");
        }
    }
}
