namespace Wyrmhold.Engine;

/// <summary>The run's log. An error fails tests and dev runs, so a harmless condition is never logged as one.</summary>
public static class Log
{
    static Log() => World.OnReset(() => Written = null);

    /// <summary>Where the host keeps the lines. Unlike the listeners, it outlasts a reset.</summary>
    public static Action<LogKind, string>? Sink { get; set; }

    public static event Action<LogKind, string>? Written;

    public static void Info(string message) => Write(LogKind.Info, message);
    public static void Warning(string message) => Write(LogKind.Warning, message);
    public static void Error(string message) => Write(LogKind.Error, message);

    public static void Exception(Exception exception, object? source = null) =>
        Write(LogKind.Exception, source is null ? $"{exception}" : $"{source}: {exception}");

    /// <summary>Makes a call into the game; an exception is logged and ends only that call.</summary>
    public static void Guard(Action call, object? source = null)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    static void Write(LogKind kind, string message)
    {
        Sink?.Invoke(kind, message);
        Written?.Invoke(kind, message);
    }
}
