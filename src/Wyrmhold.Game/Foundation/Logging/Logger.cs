using System.Globalization;

namespace Corvane;

/// <summary>
/// Writes lines tagged with a class's name. Whatever their level, they are ordinary entries of the engine's log.
/// </summary>
public sealed class Logger<T>
{
    public static LOGLEVEL log_level = LOGLEVEL.ALL;

    readonly string Tag = typeof(T).Name;

    public void i(object? msg, params object?[] args) => Write(LOGLEVEL.INFO, "Info", msg, args);

    public void d(object? msg, params object?[] args) => Write(LOGLEVEL.DEBUG, "Debug", msg, args);

    public void e(object? msg, params object?[] args) => Write(LOGLEVEL.ERROR, "Error", msg, args);

    public void w(object? msg, params object?[] args) => Write(LOGLEVEL.WARN, "Warning", msg, args);

    public void v(object? msg, params object?[] args) => Write(LOGLEVEL.VERBOSE, "Verbose", msg, args);

    /// <summary>Assertions are never written.</summary>
    public void a(object? msg, params object?[] args)
    {
    }

    void Write(LOGLEVEL level, string label, object? msg, object?[] args)
    {
        if (log_level != level && log_level != LOGLEVEL.ALL)
            return;
        var message = args is [] ? msg.AsString() : string.Format(CultureInfo.InvariantCulture, msg.AsString(), args);
        Log.Info($"{label} - [{Tag}]: {message}");
    }
}
