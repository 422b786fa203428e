/*
 * Forms one row of the dlc list in a GetConfigResult.
 */
namespace Server;

/// <summary>A downloadable bundle.</summary>
public sealed class DLC : JsonBase
{
    public int dlcID;
    public string name = "";
    public string hash = "";
    public bool isImportant;
    public long lastUpdated;
}
