using static Wyrmhold.Dev.GameDriver;

namespace Wyrmhold.Dev;

/// <summary>What a player's hand does in a battle, all of it through the pointer. Each act tells whether it came off.</summary>
public sealed class BattleHands(GameDriver game)
{
    const int PansAllowed = 4;
    const float LongestPan = 200;

    /// <summary>The part of the screen in which the field is worked on, clear of the cards and the edges.</summary>
    static readonly Rect Workspace = new Insets(24, 70, 24, 130).Shrink(Screen.Area);

    public static IEnumerable<TowerSpawnButton> Cards => BuildSidebar.instance?.towerSpawnButtons ?? [];

    /// <summary>A point of the road near the middle of the land.</summary>
    public static Vector3 Road => Scenes.FindAll<Node>().Select(node => node.Transform.Position).MinBy(place => place.Length());

    static GameUI Hud => GameUI.instance;
    static CameraRig Rig => Hud.Object.Require<CameraRig>();

    /// <summary>The pads are counted from the middle of the land outwards.</summary>
    public static Vector3 Pad(int index) => Scenes.FindAll<SingleTowerPlacementArea>()
        .Select(pad => pad.Transform.Position).OrderBy(place => place.Length()).ElementAt(index);

    public bool Press(Button? button)
    {
        if (button is not { IsUsable: true } || HitTest.PlaceToPress(button.Object) is not { } point)
            return false;
        game.Tap(point);
        return true;
    }

    /// <summary>Taps a card and then the field.</summary>
    /// <param name="aim">Asked again just before the second tap, for a target that moves.</param>
    public bool Play(TowerSpawnButton card, Func<Vector3> aim)
    {
        if (!BringIntoView(aim()) || !Press(card.buyButton))
            return false;
        // The first card of a battle sends the camera back.
        AwaitCamera();

        var isPlaced = false;
        card.towerIsBuilt += Note;
        if (Hud.isBuilding && IsInView(aim()))
            game.TapField(aim());
        card.towerIsBuilt -= Note;
        if (Hud.isBuilding)
            Press(card.buyButton);
        return isPlaced;

        void Note(Tower placed) => isPlaced = true;
    }

    public bool Select(Tower tower)
    {
        if (BringIntoView(tower.Transform.Position))
            game.TapField(tower.Transform.Position + Vector3.Up);
        return Hud.currentSelectedTower == tower;
    }

    public bool BuySkill(Tower tower, int skill)
    {
        var slot = tower.GetInChildren<TowerUpgradeUI>()!.skillButtons[skill];
        var isOpen = Select(tower);
        // The panel springs open.
        game.Wait(0.2f);
        var isBought = isOpen && Press(slot.upgradeButton) && Press(slot.confirmButton);
        Deselect();
        return isBought;
    }

    public bool Deselect() => Press(Hud.towerDeselecter?.GetInChildren<Button>());

    /// <summary>Taps a hero and then where he is to go, or whom he is to attack.</summary>
    public bool Order(Hero hero, Vector3 goal)
    {
        var orders = HerosMovementController.instance!;
        if (!orders.GetIsControllingHero() && BringIntoView(Vector3.Lerp(hero.position, goal, 0.5f)) && IsInView(hero.position))
            game.TapField(hero.position + Vector3.Up * 0.6f);
        Deselect();
        if (!orders.GetIsControllingHero())
            return false;

        // As far as can be seen, because the view cannot be moved while he is chosen.
        game.Tap(Vector2.Clamp(ScreenPointOf(goal), Workspace.Min, Workspace.Max));
        Deselect();
        return true;
    }

    /// <summary>Zooms out with the wheel until the whole land is seen.</summary>
    public void ZoomOut()
    {
        AwaitCamera();
        if (Rig.zoomDist >= Rig.furthestZoom - 1)
            return;
        game.Wheel(Workspace.Center, -20);
        game.Wait(0.5f);
    }

    /// <summary>Drags the land until a point of it lies free on the screen.</summary>
    public bool BringIntoView(Vector3 point)
    {
        AwaitCamera();
        for (var pans = 0; pans < PansAllowed && !IsInView(point); pans++)
        {
            var shift = (Workspace.Center - ScreenPointOf(point)).WithZ(0).ClampLength(LongestPan).XY;
            var from = FreeGround(Workspace.Center - shift / 2);
            game.Drag(from, from + shift);
            game.Wait(0.3f);
        }

        return IsInView(point);
    }

    static bool IsInView(Vector3 point) =>
        ScreenPointOf(point) is var place && Workspace.Contains(place) && HitTest.At(place) is null;

    /// <summary>A place near the given one with no hero on it, whom a drag would lead away.</summary>
    static Vector2 FreeGround(Vector2 near)
    {
        const float Clearance = 70;
        var heroes = Scenes.FindAll<Hero>().ConvertAll(hero => ScreenPointOf(hero.position));
        return Enumerable.Range(0, 5).Select(step => near + new Vector2(step * Clearance, 0))
            .FirstOrDefault(place => heroes.TrueForAll(hero => Vector2.Distance(hero, place) > Clearance), near);
    }

    void AwaitCamera()
    {
        if (Rig.isCameraMoving)
            game.AwaitCamera();
    }
}
