namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A visual effect that a spawner creates under itself after a delay.</summary>
public sealed class EffectData
{
    /// <summary>Seconds from the spawner's waking to the effect.</summary>
    public float m_fTimeSec;

    public SceneObject? m_goEffect;
    public Vector3 m_goPos;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 m_goRotation;

    public Vector3 m_goScale = Vector3.One;
    public int m_SortingLayerID;
    public int m_SortingOrder;
}
