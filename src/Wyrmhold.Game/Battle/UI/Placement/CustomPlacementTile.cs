/*
 * Shows or hides the tile's marker when the HUD changes state, by whether the tile is free,
 * something is being built and the tower may stand in this area. SetState only notes whether the
 * tile is free, so the marker follows at the next HUD change.
 */
namespace TowerDefense.Towers.Placement;

/// <summary>A tile that lights a marker while a card that may use its free slot is being built.</summary>
public class CustomPlacementTile : PlacementTile
{
    public SceneObject? emptyObj;
    public bool canShowEmptyObj = true;

    public override void SetState(PlacementTileState newState)
    {
        base.SetState(newState);
        // Any other state leaves the flag as it was.
        if (newState is PlacementTileState.Filled or PlacementTileState.Empty)
            canShowEmptyObj = newState == PlacementTileState.Empty;
    }

    protected override void OnWake()
    {
        emptyObj?.SetActive(false);
        canShowEmptyObj = true;
    }

    protected override void OnStart()
    {
        if (GameUI.instanceExists)
            GameUI.instance.stateChanged += OnStateChanged;
    }

    protected override void OnDestroy()
    {
        if (GameUI.instanceExists)
            GameUI.instance.stateChanged -= OnStateChanged;
    }

    void OnStateChanged(GameUI.State tmpOldState, GameUI.State tmpNewState)
    {
        var hud = GameUI.instance;
        // When the area's layer is not in the mask, neither branch runs and the marker stays as it
        // was.
        if (!canShowEmptyObj || !hud.isBuilding)
            emptyObj?.SetActive(false);
        else if (Transform.Parent is { } area && hud.currentTowerPlacementAreaMask.Contains(area.Object.Layer))
            emptyObj?.SetActive(true);
    }
}
