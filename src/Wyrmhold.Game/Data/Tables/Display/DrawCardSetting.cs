namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>Where the cards lie when a chest reveals ten or five of them, in canvas units from the centre.</summary>
public sealed class DrawCardSetting : Settings
{
    public const string PATH = "DrawCardSetting";

    public Vector3[] draw10CardPos = [];
    public Vector3[] draw5CardPos = [];
}
