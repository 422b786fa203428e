/*
 * Opens a panel over the selected tower. GameUI's selectionChanged drives it: a tower leads to
 * Show, null to Hide, and a game over hides it too. While a tower is shown, OnFrame keeps the
 * panel over it, and currencyChanged refreshes the upgrade button and the figures. Hide clears
 * m_Tower, which both of those check before they do anything. The two click methods only hand the
 * action to GameUI.
 */
namespace TowerDefense.UI;

/// <summary>Follows the selected tower on the screen and offers to sell it, or to buy its next level.</summary>
public class TowerUI : Component
{
    public Text? towerName, description, upgradeDescription;
    public Button? sellButton, upgradeButton;
    public TowerInfoDisplay towerInfoDisplay;
    public LayoutRect panelRectTransform;

    /// <summary>Hidden whenever the panel opens.</summary>
    public SceneObject[] confirmationButtons = [];

    Tower? m_Tower;
    Canvas m_Canvas;

    static Currency? Account => LevelManager.instanceExists ? LevelManager.instance.currency : null;

    public virtual void Show(Tower? towerToShow)
    {
        if (towerToShow is null)
            return;
        m_Tower = towerToShow;
        // The loss of a selected tower switches this component off.
        Enabled = m_Canvas.Enabled = true;
        AdjustPosition();

        sellButton?.Object.SetActive(towerToShow.GetSellLevel() > 0);
        upgradeButton?.Object.SetActive(!towerToShow.isAtMaxLevel);
        // The next level's entry is read only below the top level, where currentLevel + 1 still
        // lies within the array.
        if (upgradeButton is not null && !towerToShow.isAtMaxLevel)
            upgradeDescription?.Value = towerToShow.levels[towerToShow.currentLevel + 1].upgradeDescription.ToUpperInvariant();
        // Called directly, because the event reports only later changes.
        OnCurrencyChanged();
        // Show can follow Show without a Hide between them. Removing the handler first keeps it
        // subscribed once, and removing one that is not there does nothing.
        Account?.currencyChanged -= OnCurrencyChanged;
        Account?.currencyChanged += OnCurrencyChanged;
        foreach (var confirmation in confirmationButtons)
            confirmation.SetActive(false);
    }

    public virtual void Hide()
    {
        m_Tower = null;
        if (GameUI.instanceExists)
            GameUI.instance.HideRadiusVisualizer();
        m_Canvas.Enabled = false;
        Account?.currencyChanged -= OnCurrencyChanged;
    }

    public void UpgradeButtonClick() => GameUI.instance.UpgradeSelectedTower();

    public void SellButtonClick() => GameUI.instance.SellSelectedTower();

    public void AdjustPosition()
    {
        // The depth that WorldToScreen puts in Z is dropped, so the panel stays in one plane.
        if (m_Tower.Exists() && Camera.Main is { } view)
            panelRectTransform.Position = view.WorldToScreen(m_Tower.position).WithZ(0);
    }

    protected override void OnWake() => m_Canvas = Object.Require<Canvas>();

    protected override void OnStart()
    {
        m_Canvas.Enabled = false;
        if (!GameUI.instanceExists)
            return;
        GameUI.instance.selectionChanged += OnUISelectionChanged;
        GameUI.instance.stateChanged += OnGameUIStateChanged;
    }

    protected override void OnFrame() => AdjustPosition();

    protected override void OnDisable() => Account?.currencyChanged -= OnCurrencyChanged;

    protected override void OnDestroy()
    {
        if (!GameUI.instanceExists)
            return;
        GameUI.instance.selectionChanged -= OnUISelectionChanged;
        GameUI.instance.stateChanged -= OnGameUIStateChanged;
    }

    protected virtual void OnUISelectionChanged(Tower? newTower)
    {
        if (newTower is null)
            Hide();
        else
            Show(newTower);
    }

    void OnGameUIStateChanged(GameUI.State oldState, GameUI.State newState)
    {
        if (newState == GameUI.State.GameOver)
            Hide();
    }

    // The figures too, because the refund falls when the waves start.
    void OnCurrencyChanged()
    {
        // The tower can be gone while the subscription still stands.
        if (!m_Tower.Exists())
            return;
        // Without an account the button cannot be pressed.
        upgradeButton?.Interactable = Account?.CanAfford(m_Tower.GetCostForNextLevel()) ?? false;
        towerInfoDisplay.Show(m_Tower);
    }
}
