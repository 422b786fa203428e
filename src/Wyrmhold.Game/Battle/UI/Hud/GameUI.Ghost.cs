/*
 * Keeps the ghost of the picked card in step with the pointer and works out whether it could be
 * bought where it stands. A pointer is cast against the card's placement layers; a hit sets the
 * area, world point and grid cell, and a miss clears the area. Those fields are what GhostFits and
 * the buying code judge by, so they must be up to date before either is asked. A change of
 * currency judges the same spot again without moving it.
 */
namespace TowerDefense.UI;

// Steering the ghost of the card that is being built.
public partial class GameUI
{
    const string PadLayer = "PlacementLayer";
    const string NoGhostNotice = "[GameUI] MoveGhostToCenter: \"m_CurrentTower\" is null, return";

    TowerPlacementGhost? m_CurrentTower;
    IPlacementArea? m_CurrentArea;
    Vector3 m_WorldPosition;
    IntVector2 m_GridPosition;
    bool m_GhostPlacementPossible;

    /// <summary>Raised when MP arrives that makes the ghost's spot affordable.</summary>
    public event Action? ghostBecameValid;

    public LayerMask currentTowerPlacementAreaMask => m_CurrentTower?.controller.placementAreaMask ?? LayerMask.All;

    public void TryMoveGhost(PointerInfo pointerInfo, bool hideWhenInvalid = true)
    {
        Guard(m_CurrentTower is not null, "Trying to move the tower ghost when we don't have one");
        MoveGhost(WrapPointer(pointerInfo), hideWhenInvalid);
    }

    public void MoveGhostToCenter()
    {
        Guard(state == State.Building, "Trying to move ghost when not in Build Mode");
        if (m_CurrentTower is null)
        {
            Log.Info(NoGhostNotice);
            return;
        }

        // A sphere is cast instead of a ray, so an area slightly off the centre of the screen is
        // found as well.
        var ray = m_Camera.ScreenPointToRay(Screen.Size / 2);
        if (Physics.SphereCast(ray, sphereCastRadius, out var hit, currentTowerPlacementAreaMask))
            MoveGhostWithRaycastHit(hit);
        else
            MoveGhostOntoWorld(ray, hideWhenInvalid: false);
    }

    public bool IsPointerOverGhost(PointerInfo pointerInfo)
    {
        Guard(state == State.Building, "Trying to tap on ghost tower when not in Build Mode");
        // A hidden ghost cannot be hit, whatever its collider says.
        return m_CurrentTower is { Object.ActiveSelf: true } ghost
            && ghost.ghostCollider.RayCast(WrapPointer(pointerInfo).ray, out _);
    }

    public Vector3 GetGhostPosition()
    {
        Guard(isBuilding, "Trying to get ghost position when not in a Build Mode");
        Guard(m_CurrentTower is not null, "Trying to get ghost position for an object that does not exist");
        return m_CurrentTower.Transform.Position;
    }

    protected virtual void MoveGhostWithRaycastHit(Hit raycast)
    {
        // Set even when it comes out null, so that a spot from an earlier hit cannot be bought by
        // mistake.
        m_CurrentArea = raycast.Collider.Get<IPlacementArea>();
        if (m_CurrentArea is null)
            Log.Error("There is not an IPlacementArea attached to the collider found on the m_PlacementAreaMask");
        if ((m_CurrentTower, m_CurrentArea) is not ({ } ghost, { } area))
            return;

        m_WorldPosition = raycast.Point;
        m_GridPosition = area.WorldToGrid(m_WorldPosition, ghost.controller.dimensions);
        ghost.Show();
        // Both checks read the area, and GhostFits the point and cell too, so this has to follow
        // the assignments above.
        m_GhostPlacementPossible = GhostFits() && IsValidPurchase();
        SendToSpot(ghost, area, m_GhostPlacementPossible);
    }

    protected virtual void MoveGhostOntoWorld(Ray ray, bool hideWhenInvalid)
    {
        // Without an area GhostFits is false, which is what keeps a ghost that is off the field
        // from being bought.
        m_CurrentArea = null;
        if (hideWhenInvalid)
        {
            m_CurrentTower?.Hide();
        }
        else if (Physics.SphereCast(ray, sphereCastRadius, out var hit, ghostWorldPlacementMask))
        {
            // The ghost is shown here only as a preview, always marked as invalid. If the sphere
            // hits nothing, it stays as it was.
            m_CurrentTower?.Show();
            m_CurrentTower?.Move(hit.Point, hit.Collider.Transform.Rotation, false);
        }
    }

    protected virtual void OnCurrencyChanged()
    {
        if (!isBuilding || (m_CurrentTower, m_CurrentArea) is not ({ } ghost, { } area))
            return;
        var isValid = GhostFits() && IsValidPurchase();
        SendToSpot(ghost, area, isValid);
        // The event marks the step from invalid to valid. With a card of 50 MP placed at 40 MP,
        // reaching 50 raises it, and going on to 60 does not, because the flag is set by then.
        if (!isValid || m_GhostPlacementPossible || ghostBecameValid is null)
            return;
        m_GhostPlacementPossible = true;
        ghostBecameValid();
    }

    /// <summary>
    /// Compares the exact type, so a class derived from the open ground area would be treated as a
    /// grid.
    /// </summary>
    static bool IsOpenGround(IPlacementArea area) => area.GetType() == typeof(AnywhereTowerPlacementArea);

    /// <summary>
    /// With no ghost or no area the comparison is with null and gives false, so callers need no
    /// check of their own.
    /// </summary>
    bool GhostFits() => m_CurrentTower?.controller is { } card
        && m_CurrentArea?.Fits(m_WorldPosition, m_GridPosition, card.dimensions, card.IsSpell) == TowerFitStatus.Fits;

    /// <summary>
    /// Open ground takes the exact point and keeps the ghost's own rotation, while a grid snaps it
    /// to its cell and turns it with the area.
    /// </summary>
    void SendToSpot(TowerPlacementGhost ghost, IPlacementArea area, bool isValid)
    {
        if (IsOpenGround(area))
            ghost.Move(m_WorldPosition, ghost.Transform.Rotation, isValid);
        else
            ghost.Move(area.GridToWorld(m_GridPosition, ghost.controller.dimensions), area.transform.Rotation, isValid);
    }

    void MoveGhost(UIPointer pointer, bool hideWhenInvalid)
    {
        Guard(
            m_CurrentTower is not null && isBuilding,
            "Trying to position a tower ghost while the UI is not currently in the building state.");

        // Over the interface the ghost hides and loses its spot, so that a card dragged back to the bar is not bought.
        if (PlacementAreaRaycast(pointer).raycast is { } hit)
            MoveGhostWithRaycastHit(hit);
        else
            MoveGhostOntoWorld(pointer.ray, hideWhenInvalid || pointer.overUI);
    }

    /// <summary>
    /// Gives the pointer back without a hit when there is no spot, so callers only need to test
    /// raycast for null.
    /// </summary>
    UIPointer PlacementAreaRaycast(UIPointer pointer)
    {
        if (pointer.overUI || m_CurrentTower?.controller is not { } card)
            return pointer;

        // A hero cannot be put down on a tower's pad, although there is open ground under it.
        var isKeptOffPads = card.Name.StartsWith('c') && !card.placementAreaMask.Contains(Layers.Named(PadLayer));
        // The ray looks at the pad layer alone, so a pad counts even when a collider of another
        // layer lies in front of it.
        if (isKeptOffPads && Physics.RayCast(pointer.ray, out _, LayerMask.Of(PadLayer)))
            return pointer;
        return Physics.RayCast(pointer.ray, out var hit, card.placementAreaMask) ? pointer with { raycast = hit } : pointer;
    }
}
