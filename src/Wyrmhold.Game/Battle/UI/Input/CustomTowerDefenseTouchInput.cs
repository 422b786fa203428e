namespace TowerDefense.Input;

/// <summary>Adds the battle's own gestures to the camera's: selecting a tower, and placing a card by tap or by drag.</summary>
public class CustomTowerDefenseTouchInput : TouchInput
{
    /// <summary>How close to an edge a dragged card pans the view, as a share of the screen's width.</summary>
    public float panAreaScreenPercentage = 0.2f;

    GameUI m_GameUI;
    bool m_IsGhostSelected;
    TouchInfo? m_DragPointer;

    /// <summary>The finger that is down is the one that chose the card, so lifting it must not put the card back.</summary>
    bool isCardChosenByThisTouch;

    bool CanPlaceGhost => m_GameUI.IsGhostAtValidPosition() && m_GameUI.IsValidPurchase();

    protected override void OnEnable()
    {
        base.OnEnable();
        m_GameUI = Object.Require<GameUI>();
        m_GameUI.stateChanged += OnStateChanged;
        if (!InputController.instanceExists)
            return;

        InputController.instance.tapped += OnTap;
        InputController.instance.startedDrag += OnStartDrag;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_GameUI.stateChanged -= OnStateChanged;
        if (!InputController.instanceExists)
            return;

        InputController.instance.tapped -= OnTap;
        InputController.instance.startedDrag -= OnStartDrag;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_DragPointer is not null)
            PanWithScreenCoordinates(m_DragPointer.currentPosition, panAreaScreenPercentage * Screen.Width, panSpeed);
    }

    protected override void OnPress(PointerActionInfo pointer)
    {
        base.OnPress(pointer);
        var holdsCard = m_GameUI.state == GameUI.State.Building && m_IsGhostSelected;
        if (IsFinger(pointer) && holdsCard && !m_GameUI.IsPointerOverGhost(pointer))
            m_GameUI.TryMoveGhost(pointer, false);
    }

    protected virtual void OnTap(PointerActionInfo pointer)
    {
        if (!IsFinger(pointer) || pointer.startedOverUI)
            return;

        if (m_GameUI.state == GameUI.State.Normal)
        {
            m_GameUI.TrySelectTower(pointer);
        }
        else if (m_GameUI.state == GameUI.State.Building)
        {
            m_GameUI.TryMoveGhost(pointer, false);
            LetGoOfGhost(place: CanPlaceGhost);
        }
    }

    protected virtual void OnStartDrag(PointerActionInfo pointer)
    {
        if (!IsFinger(pointer) || !m_IsGhostSelected || !m_GameUI.isBuilding)
            return;

        m_GameUI.ChangeToDragMode();
        m_DragPointer = (TouchInfo)pointer;
    }

    protected override void OnDrag(PointerActionInfo pointer)
    {
        if (!IsFinger(pointer) || HerosMovementController.GetInstance()?.GetIsControllingHero() == true)
            return;

        var isDraggingCard = m_GameUI.state == GameUI.State.BuildingWithDrag;
        if (m_GameUI.isBuilding && (m_IsGhostSelected || pointer == m_DragPointer))
            m_GameUI.TryMoveGhost(pointer, false);

        // A card leaves its button only after the finger's drag has begun.
        if (isDraggingCard)
            m_DragPointer = (TouchInfo)pointer;
        else if (targetCamera is not null && !m_GameUI.IsOverUI(pointer))
            base.OnDrag(pointer);
    }

    protected override void OnRelease(PointerActionInfo pointer)
    {
        if (!IsFinger(pointer))
            return;

        if (m_GameUI.isBuilding && CanPlaceGhost)
            LetGoOfGhost(place: true);
        else if (m_GameUI.state == GameUI.State.Building && isCardChosenByThisTouch)
            isCardChosenByThisTouch = false;
        else
            LetGoOfGhost(place: false);

        if (!m_IsGhostSelected)
            base.OnRelease(pointer);

        if (pointer == m_DragPointer)
            m_DragPointer = null;
    }

    // The wheel acts out a pinch with two fingers of its own, which must never move or place a card.
    static bool IsFinger(PointerActionInfo pointer) => pointer is TouchInfo { touchId: Controls.MouseFinger };

    void OnStateChanged(GameUI.State previous, GameUI.State current)
    {
        if (Controls.TouchCount == 0)
            return;

        if (current == GameUI.State.Building && previous != GameUI.State.BuildingWithDrag)
            isCardChosenByThisTouch = m_IsGhostSelected = true;
        else if (current is GameUI.State.Normal or GameUI.State.BuildingWithDrag)
            m_IsGhostSelected = current == GameUI.State.BuildingWithDrag;
    }

    void LetGoOfGhost(bool place)
    {
        isCardChosenByThisTouch = m_IsGhostSelected = false;
        if (place)
            m_GameUI.BuyTower();
        else if (m_GameUI.isBuilding)
            m_GameUI.CancelGhostPlacement(false);
    }
}
