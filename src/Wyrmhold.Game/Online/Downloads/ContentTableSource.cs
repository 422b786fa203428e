using System.IO;
using System.Text;

namespace Corvane.Wyrmhold.Online;

/// <summary>
/// Where a configuration says its content table is and which digest it must have. A table that passes the test is
/// cached on the device and put into the configuration as "dlc".
/// </summary>
sealed class ContentTableSource(JsonObject configuration, string address, string digest)
{
    public const string TableKey = "dlc";
    public const string CacheName = "dlc.json";
    public const int FaultCode = -1;
    public const string MissingMessage = "Missing Config";
    public const string MismatchMessage = "Config Mismatch";

    readonly IO.File cache = new(CacheName, DLCData.Folder);

    public string Address => address;

    /// <summary>Null for a configuration that lacks the address or the digest.</summary>
    public static ContentTableSource? In(JsonObject configuration, bool preferDebug)
    {
        if (!configuration.ContainsKey("path") || !configuration.ContainsKey("hash"))
            return null;
        Log.Info("GetConfigResultFlow");
        return new(configuration, Member("path", "debugPath"), Member("hash", "debugHash"));

        string Member(string usual, string debug) =>
            configuration[preferDebug && configuration.ContainsKey(debug) ? debug : usual].AsString();
    }

    public bool TakeCached()
    {
        var bytes = cache.ReadByte();
        if (!cache.isExists || !Matches(bytes))
        {
            Log.Info($"{address}::{digest}");
            return false;
        }
        Adopt(bytes);
        return true;
    }

    public bool Take(byte[] bytes)
    {
        if (!Matches(bytes))
        {
            Log.Info($"The content table's digest is {bytes.CheckMD5Sum()}, not {digest}.");
            return false;
        }
        try
        {
            cache.SaveByte(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The content table cannot be cached: {error.Message}");
        }
        Adopt(bytes);
        return true;
    }

    bool Matches(byte[] bytes) => bytes.CheckMD5Sum().Equals(digest, StringComparison.OrdinalIgnoreCase);

    // A table that is not JSON becomes null here, which the action reports as a failure.
    void Adopt(byte[] bytes) =>
        configuration[TableKey] = Json.TryParse(Encoding.UTF8.GetString(bytes), out var table) ? table : null;
}
