/*
 * Holds the one selected tower and lets the player upgrade or sell it, in the Normal state only.
 * Selecting shows the radius, tells the listeners and switches on the catcher that takes the next
 * tap. Every way out ends in ClearSelection, which drops the handler on the tower and reports
 * null.
 */
namespace TowerDefense.UI;

// Selecting, upgrading and selling a placed tower.
public partial class GameUI
{
    const string NoSelection = "Selected Tower is null";

    /// <summary>Raised with the tower that was selected, or with none.</summary>
    public event Action<Tower?>? selectionChanged;

    public Tower? currentSelectedTower { get; set; }
    public bool isTowerSelected => currentSelectedTower.Exists();

    public void TrySelectTower(PointerInfo info)
    {
        Guard(state == State.Normal, "Trying to select towers outside of Normal state");
        var pointer = WrapPointer(info);
        if (pointer.overUI || !Physics.RayCast(pointer.ray, out var hit, towerSelectionLayer))
            return;
        if (hit.Collider.Get<Tower>() is { } tower)
            SelectTower(tower);
        SwitchDeselecter(true);
    }

    public void SelectTower(Tower tower)
    {
        Guard(state == State.Normal, "Trying to select whilst not in a normal state");
        // Lets go of the former tower first, or its removal would later clear the new selection.
        // Listeners therefore hear null before they hear the new tower.
        DeselectTower();
        currentSelectedTower = tower;
        tower.removed += OnTowerDied;
        SetupRadiusVisualizer(tower);
        selectionChanged?.Invoke(tower);
        SwitchDeselecter(true);
    }

    public void DeselectTower()
    {
        Guard(state == State.Normal, "Trying to deselect tower whilst not in Normal state");
        ClearSelection();
    }

    public void UpgradeSelectedTower()
    {
        Guard(state == State.Normal, "Trying to upgrade whilst not in Normal state");
        Guard(currentSelectedTower.Exists(), NoSelection);
        // A tower at its highest level stays selected. Otherwise the selection ends below, whether
        // or not the upgrade could be paid for.
        if (currentSelectedTower.isAtMaxLevel)
            return;
        if (LevelManager.instance.currency.TryPurchase(currentSelectedTower.GetCostForNextLevel()))
            currentSelectedTower.UpgradeTower();
        towerUI?.Hide();
        DeselectTower();
    }

    public void SellSelectedTower()
    {
        Guard(state == State.Normal, "Trying to sell tower whilst not in Normal state");
        Guard(currentSelectedTower.Exists(), NoSelection);
        // A sell value of 0 or less means that the tower is not sold, only deselected.
        if (LevelManager.instanceExists && currentSelectedTower.GetSellLevel() is > 0 and var refund)
        {
            LevelManager.instance.currency.AddCurrency(refund);
            currentSelectedTower.Sell();
        }

        DeselectTower();
    }

    /// <summary>
    /// A tower can go in any state, for instance while a card is being built, so this calls
    /// ClearSelection and not DeselectTower, which insists on Normal.
    /// </summary>
    void OnTowerDied(DamageableBehaviour targetable)
    {
        towerUI?.Enabled = false;
        HideRadiusVisualizer();
        // With nothing left to deselect, the catcher would only swallow the player's next tap.
        SwitchDeselecter(false);
        ClearSelection();
    }

    /// <summary>
    /// Works with nothing selected as well, and listeners are then told null once more.
    /// </summary>
    void ClearSelection()
    {
        currentSelectedTower?.removed -= OnTowerDied;
        currentSelectedTower = null;
        selectionChanged?.Invoke(null);
    }

    void SwitchDeselecter(bool isOn) => towerDeselecter.OrNull()?.SetActive(isOn);
}
