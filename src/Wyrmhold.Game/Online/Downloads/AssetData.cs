namespace Corvane.Wyrmhold.Online;

/// <summary>What one download job fetches, and where it puts it.</summary>
public sealed class AssetData
{
    public string payload = "";
    public string wwwPath = "";
    public string diskPath = "";

    /// <summary>The expected MD5 digest, in lower case.</summary>
    public string hash = "";

    public bool shouldCheckHash => !string.IsNullOrEmpty(hash);
}
