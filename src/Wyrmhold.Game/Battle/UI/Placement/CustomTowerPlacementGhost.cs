namespace TowerDefense.Towers.Placement;

/// <summary>A ghost that keeps its own colours and facing. The markers on the free pads show where it may go.</summary>
public class CustomTowerPlacementGhost : TowerPlacementGhost
{
    public override void Move(Vector3 worldPosition, Quaternion rotation, bool validLocation)
    {
        HeadFor(worldPosition);
        foreach (var part in m_Renderers)
            part.CastsShadows = part.ReceivesShadows = false;
    }
}
