/*
 * Gives the tile's renderer the material that belongs to a state, and leaves the present look
 * alone when the state is neither of the two or the material or renderer is missing.
 */
namespace TowerDefense.Towers.Placement;

/// <summary>Shows whether one slot of a placement area is free.</summary>
public class PlacementTile : Component
{
    public Material? emptyMaterial;
    public Material? filledMaterial;
    public Renderer? tileRenderer;

    public virtual void SetState(PlacementTileState newState)
    {
        var look = newState switch
        {
            PlacementTileState.Empty => emptyMaterial,
            PlacementTileState.Filled => filledMaterial,
            _ => null,
        };
        if (look is not null && tileRenderer.Exists()) tileRenderer.SharedMaterial = look;
    }
}
