namespace TowerDefense.Dressing;

/// <summary>A band of a generated map's heights.</summary>
public class AreaType(string name, float value, Color color)
{
    public const string Ground = "ground";
    public const string Props = "props";

    public string name = name;

    /// <summary>The height at which the band ends.</summary>
    public float value = value;
    public Color color = color;
}
