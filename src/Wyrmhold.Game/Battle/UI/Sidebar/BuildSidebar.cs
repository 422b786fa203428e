/*
 * Builds the card buttons from the level's tower library and turns their events into calls on
 * GameUI. OnStart adds a button for each tower that has none yet, AddNewTowerButton copies the
 * template and subscribes to its events, and OnDestroy unsubscribes again. A tap cancels a
 * placement under way and may begin a new one; a drag begins one only when none is under way.
 */
namespace TowerDefense.UI;

/// <summary>The card bar: one button for each card of the deck, connected to the <see cref="GameUI"/>.</summary>
public class BuildSidebar : SceneService<BuildSidebar>
{
    /// <summary>Copied once for each card.</summary>
    public TowerSpawnButton towerSpawnButton;

    public List<TowerSpawnButton> towerSpawnButtons { get; } = [];

    /// <summary>
    /// The first match counts; null when no card has the ID.
    /// </summary>
    public Transform? GetTowerSpawnButtonTransformByTowerID(string tmpID) =>
        towerSpawnButtons.Find(button => button.tower.towerID == tmpID)?.Transform;

    public void AddNewTowerButton(Tower tmpTower)
    {
        var button = Template.Copy(towerSpawnButton, Transform);
        button.Name = $"Card {tmpTower.towerID}";
        button.InitializeButton(tmpTower);
        button.buttonTapped += OnButtonTapped;
        button.draggedOff += OnButtonDraggedOff;
        towerSpawnButtons.Add(button);
    }

    public void StartWaveButtonPressed()
    {
        if (LevelManager.instanceExists)
            LevelManager.instance.BuildingCompleted();
    }

    public void AddCurrency(int amount)
    {
        if (LevelManager.instanceExists)
            LevelManager.instance.currency.AddCurrency(amount);
    }

    protected override void OnStart()
    {
        if (!LevelManager.instanceExists)
        {
            Log.Error("[UI] No level manager for tower list");
            return;
        }

        // A card that the roulette granted while the bar was still hidden has its button already.
        foreach (var tower in LevelManager.instance.towerLibrary)
        {
            if (!towerSpawnButtons.Exists(button => button.tower == tower))
                AddNewTowerButton(tower);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var button in towerSpawnButtons)
        {
            button.buttonTapped -= OnButtonTapped;
            button.draggedOff -= OnButtonDraggedOff;
        }
    }

    static void OnButtonDraggedOff(Tower tower)
    {
        // The event comes with every step of a drag, so only a step that finds nothing being built
        // may start drag mode.
        if (!GameUI.instance.isBuilding)
            GameUI.instance.SetToDragMode(tower);
    }

    void OnButtonTapped(Tower tower)
    {
        var hud = GameUI.instance;
        // Clears the highlight of all cards; the tapped one gets its own back in OnClick, after
        // this handler has returned.
        towerSpawnButtons.ForEach(button => button.ResetSelectionEffect(tower));
        if (hud.isBuilding)
            hud.CancelGhostPlacement(true);
        // Has to stand between the cancel and the reset: a tap on the tower that
        // previousCancelledTower holds at this point does not start building it.
        if (tower != hud.previousCancelledTower)
            hud.SetToBuildMode(tower);
        hud.ResetPreviousCancelledTower();
    }
}
