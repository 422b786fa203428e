namespace TowerDefense.Towers.Placement;

/// <summary>The open ground of a map: heroes go wherever they could walk, spells anywhere, and any number of both.</summary>
public class AnywhereTowerPlacementArea : Component, IPlacementArea
{
    /// <summary>How far from walkable ground a point may lie, in world units.</summary>
    const float Tolerance = 0.1f;

    /// <summary>Set by the battle's set-up. Without it every place fits.</summary>
    public NavSurface? navMeshSurface;

    public Transform transform => Transform;

    public IntVector2 WorldToGrid(Vector3 worldPosition, IntVector2 sizeOffset) => new(0, 0);

    public Vector3 GridToWorld(IntVector2 gridPosition, IntVector2 sizeOffset) => Transform.Position;

    public TowerFitStatus Fits(Vector3 worldPos, IntVector2 gridPos, IntVector2 size, bool isMagic) =>
        isMagic || !navMeshSurface.Exists()
            || Navigation.Sample(worldPos, out _, Tolerance, Navigation.AreaOf(navMeshSurface.AgentType))
            ? TowerFitStatus.Fits
            : TowerFitStatus.OutOfBounds;

    public void Occupy(IntVector2 gridPos, IntVector2 size) { }

    public void Clear(IntVector2 gridPos, IntVector2 size) { }
}
