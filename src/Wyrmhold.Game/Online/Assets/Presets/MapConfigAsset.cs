namespace Corvane.Wyrmhold.Online;

/// <summary>The downloaded text of a stage.</summary>
public sealed class MapConfigAsset(string configFileName) : JsonAbAsset(Pack, "", configFileName)
{
    public const string Pack = "map_config";
}
