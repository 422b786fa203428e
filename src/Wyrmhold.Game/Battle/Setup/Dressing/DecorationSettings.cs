namespace TowerDefense.Dressing;

/// <summary>One kind of decoration and how much its copies may vary.</summary>
public struct DecorationSettings
{
    public string decorationPath;
    public SceneObject decorationObject;

    /// <summary>In degrees.</summary>
    public Vector3 minAngles, maxAngles;
    public Vector3 minScales, maxScales;
}
