namespace TowerDefense.Towers.Placement;

/// <summary>The see-through model of the card that is being built. It glides to wherever the HUD sends it.</summary>
public class TowerPlacementGhost : Component
{
    /// <summary>Nearer to its target than this, in world units, the ghost rests.</summary>
    const float RestingDistance = 0.1f;

    public SceneObject? radiusVisualizer;
    public float radiusVisualizerHeight = 0.02f;

    /// <summary>The smoothing time of the glide, in seconds.</summary>
    public float dampSpeed = 0.075f;
    public Material? material;
    public Material? invalidPositionMaterial;

    protected Renderer[] m_Renderers = [];

    Vector3 m_MoveVel;
    Vector3 m_TargetPosition;

    /// <summary>False until the first move after it appears, which is a jump.</summary>
    bool m_ValidPos;

    /// <summary>The card that it stands for.</summary>
    public Tower controller { get; private set; }
    public Collider ghostCollider { get; private set; }

    public virtual void Initialize(Tower tower)
    {
        ModelMaterialsMainTextureLibrary.FillTextures(tower.towerID);
        // Before the range display is hung below it, whose markers keep their own look.
        m_Renderers = GetAllInChildren<Renderer>();
        controller = tower;
        if (GameUI.instanceExists)
            GameUI.instance.SetupRadiusVisualizer(tower, Transform);
        ghostCollider = Object.Require<Collider>();
        (m_MoveVel, m_ValidPos) = (Vector3.Zero, false);
    }

    public virtual void Hide() => Object.SetActive(false);

    public virtual void Show()
    {
        if (Object.ActiveSelf)
            return;
        Object.SetActive(true);
        (m_MoveVel, m_ValidPos) = (Vector3.Zero, false);
    }

    public virtual void Move(Vector3 worldPosition, Quaternion rotation, bool validLocation)
    {
        HeadFor(worldPosition);
        Transform.Rotation = rotation;
        if ((validLocation ? material : invalidPositionMaterial) is not { } look)
            return;
        foreach (var part in m_Renderers)
            part.SharedMaterial = look;
    }

    protected void HeadFor(Vector3 worldPosition)
    {
        m_TargetPosition = worldPosition;
        if (!m_ValidPos)
            Transform.Position = worldPosition;
        m_ValidPos = true;
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(Transform.Position, m_TargetPosition) > RestingDistance)
            Transform.Position = Vector3.SmoothDamp(Transform.Position, m_TargetPosition, ref m_MoveVel, dampSpeed, Time.Delta);
        else
            m_MoveVel = Vector3.Zero;
    }
}
