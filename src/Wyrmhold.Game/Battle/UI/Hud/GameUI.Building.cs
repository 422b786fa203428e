namespace TowerDefense.UI;

// Picking a card, paying for it and putting it on the field.
public partial class GameUI
{
    const string NotBuildingForCheck = "Trying to check ghost position when not in a build mode";

    bool isAlreadyZoomInTheBeginning;

    /// <summary>
    /// The card that a tap on a card has just put back, so that a second tap on the same card does not pick it again.
    /// </summary>
    public Tower? previousCancelledTower { get; set; }
    public Tower? currentTowerToBuild { get; set; }

    public void SetToBuildMode(Tower towerToBuild)
    {
        Guard(state == State.Normal, "Trying to enter Build mode when not in Normal mode");
        StartBuilding(towerToBuild, State.Building);
    }

    public void SetToDragMode(Tower towerToBuild)
    {
        Guard(state == State.Normal, "Trying to enter drag mode when not in Normal mode");
        StartBuilding(towerToBuild, State.BuildingWithDrag);
    }

    public void ChangeToDragMode()
    {
        Guard(isBuilding, "Trying to return to Build With Dragging Mode when not in Build Mode");
        SetState(State.BuildingWithDrag);
    }

    public void ReturnToBuildMode()
    {
        Guard(isBuilding, "Trying to return to Build Mode when not in Drag Mode");
        SetState(State.Building);
    }

    public void CancelGhostPlacement(bool tmpNeedToSetPreviousCancelledTower = false)
    {
        Guard(isBuilding, "Can't cancel out of ghost placement when not in the building state.");
        buildInfoUI?.Hide();
        if (tmpNeedToSetPreviousCancelledTower)
            previousCancelledTower = m_CurrentTower?.controller;
        DiscardGhost();
        SetState(State.Normal);
        DeselectTower();
    }

    public void ResetPreviousCancelledTower() => previousCancelledTower = null;

    public bool IsGhostAtValidPosition()
    {
        Guard(isBuilding, NotBuildingForCheck);
        return GhostFits();
    }

    public bool IsValidPurchase()
    {
        Guard(isBuilding, NotBuildingForCheck);
        return m_CurrentTower?.controller is { } card && m_CurrentArea is not null
            && (card.isFreeTower || LevelManager.instance.currency.CanAfford(card.purchaseCost));
    }

    /// <summary>Buys the card and places it where its ghost is. Without a fitting spot or the MP, the ghost stays.</summary>
    public void BuyTower()
    {
        Guard(isBuilding, "Trying to buy towers when not in Build Mode");
        if (m_CurrentTower is { } ghost && GhostFits() && TryPay(ghost.controller))
            PlaceTower();
    }

    /// <summary>Buys the card and places it under a pointer. A pointer beside every placement area puts the card back.</summary>
    public void TryPlaceTower(PointerInfo pointerInfo)
    {
        var pointer = WrapPointer(pointerInfo);
        if (!pointer.overUI)
            BuyTower(pointer);
    }

    static bool TryPay(Tower card) => card.isFreeTower || LevelManager.instance.currency.TryPurchase(card.purchaseCost);

    void BuyTower(UIPointer pointer)
    {
        Guard(isBuilding, "Trying to buy towers when not in a Build Mode");
        if (!GhostFits())
            return;
        if (PlacementAreaRaycast(pointer).raycast is null)
            CancelGhostPlacement(false);
        else
            PlaceGhost(pointer);
    }

    // It pays only after the move, so that a spot which turns out to be taken costs nothing.
    void PlaceGhost(UIPointer pointer)
    {
        Guard(
            m_CurrentTower is not null && isBuilding,
            "Trying to position a tower ghost while the UI is not currently in a building state.");
        MoveGhost(pointer, hideWhenInvalid: true);
        BuyTower();
    }

    void StartBuilding(Tower towerToBuild, State buildingState)
    {
        ArgumentNullException.ThrowIfNull(towerToBuild);
        ZoomOutOnce();
        DeselectTower();
        // Left on, the catcher would make the whole field count as interface, over which a ghost hides.
        SwitchDeselecter(false);
        HideRadiusVisualizer();
        DiscardGhost();

        var template = towerToBuild.towerGhostTemplate ?? throw new InvalidOperationException($"{towerToBuild} has no ghost.");
        m_CurrentTower = Template.Copy(template).Require<TowerPlacementGhost>();
        m_CurrentTower.Initialize(towerToBuild);
        m_CurrentTower.Hide();
        currentTowerToBuild = towerToBuild;
        buildInfoUI?.Show(towerToBuild);
        SetState(buildingState);
    }

    /// <summary>Shows every pad when the first card is picked before the waves.</summary>
    void ZoomOutOnce()
    {
        if (isAlreadyZoomInTheBeginning || !LevelManager.instanceExists
            || LevelManager.instance.levelState != LevelState.Building)
            return;
        isAlreadyZoomInTheBeginning = true;
        Camera.Main?.Get<CameraRig>()?.ZoomCameraToFurthest();
    }

    void DiscardGhost()
    {
        m_CurrentTower.OrNull()?.Object.Destroy();
        (m_CurrentTower, m_CurrentArea, currentTowerToBuild) = (null, null, null);
    }

    void PlaceTower()
    {
        Guard(isBuilding, "Trying to place tower when not in a Build Mode");
        Guard(GhostFits(), "Trying to place tower on an invalid area");
        if ((m_CurrentTower, m_CurrentArea) is not ({ controller: var card } ghost, { } area)
            || !card.placementAreaMask.Contains(area.transform.Object.Layer))
            return;

        card.SetNoFreeTower();
        var tower = Template.Copy(card);
        tower.Object.SetActive(true);
        tower.towerInitialized = card.towerInitialized;
        if (IsOpenGround(area))
            tower.Initialize(area, ghost.Transform);
        else
            tower.Initialize(area, m_GridPosition);

        // Whoever heard of the placement may have ended the building already.
        if (isBuilding)
            CancelGhostPlacement(false);
    }
}
