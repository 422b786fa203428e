// SHELL
namespace TowerDefense.Towers.Placement;

/// <summary>A tile that lights a marker while a card that may use its free slot is being built.</summary>
public class CustomPlacementTile : PlacementTile
{
    public SceneObject? emptyObj;
    public bool canShowEmptyObj = true;

    public override void SetState(PlacementTileState newState)
    {
        base.SetState(newState);
        if (newState is PlacementTileState.Filled or PlacementTileState.Empty) canShowEmptyObj = newState == PlacementTileState.Empty;
    }

    protected override void OnWake()
    {
        emptyObj?.SetActive(false);
        canShowEmptyObj = true;
    }
}
