namespace Corvane.Wyrmhold.Online;

/// <summary>The downloaded text of a general table.</summary>
public sealed class ConfigAsset(string configFileName) : JsonAbAsset(Pack, "", configFileName)
{
    public const string Pack = "config";
}
