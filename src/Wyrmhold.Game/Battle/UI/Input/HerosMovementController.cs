/*
 * Turns the mouse finger's touches into orders for one chosen hero, by polling them each frame
 * instead of listening to InputController. A press chooses a hero or marks where an order points,
 * a fast move leads the hero along, and a release gives the order and lets the hero go, unless
 * that touch has only just chosen the hero. These steps share the chosen hero, the marker,
 * inputPos and two flags, which Reset clears together. While a hero is chosen, the touch scheme is
 * left without its camera rig.
 */
namespace TowerDefense.Input;

/// <summary>
/// Gives heroes their orders: touch one to choose it, then touch the ground or an enemy, or drag from the hero to there.
/// </summary>
public class HerosMovementController : SceneService<HerosMovementController>
{
    public const string UnitLayer = "GroundEnemies";
    public const string GroundLayer = "Unhittables";

    const float PickRadius = 0.5f;
    const float MarkerLift = 0.011f;

    /// <summary>A finger must move further than this in one frame to lead the hero along, in screen units.</summary>
    const float FastMove = 10;

    /// <summary>Off while a tutorial step is shown.</summary>
    public bool receiveInput = true;

    /// <summary>The ring under the chosen hero.</summary>
    public SceneObject? heroSelectionTemplate;

    /// <summary>
    /// Must be set before this wakes, because its rig is remembered only then. Without it a hero
    /// still takes orders, but gets no marker and does not hold the camera.
    /// </summary>
    public TouchInput? touchInput;

    /// <summary>
    /// Remembered here because touchInput's own reference is emptied while a hero is chosen.
    /// </summary>
    CameraRig? cameraRig;
    Hero? chosenHero;
    SceneObject? currentHeroSelectionObject;

    /// <summary>Where the order was pressed, or where a fast drag last took it.</summary>
    Vector2 inputPos;

    /// <summary>The finger that chose the hero is still down.</summary>
    bool isChosenHeroCurrently;

    /// <summary>
    /// Makes the release count as an order even when the same touch chose the hero.
    /// </summary>
    bool isInputMoved;

    static Camera View => Camera.Main!;

    public bool GetIsControllingHero() => chosenHero.Exists();

    public void SetChosenHero(Hero? hero)
    {
        // Unsubscribing first keeps one subscription at a time, also when the same hero is chosen
        // again, and a hero that was let go can no longer trigger a reset.
        chosenHero?.removed -= OnChosenHeroRemoved;
        chosenHero = hero;
        hero?.removed += OnChosenHeroRemoved;
        if (touchInput is null)
            return;

        // With no rig, the touch scheme's pan, flick and pinch handlers return early; choosing
        // null hands the rig back.
        touchInput.cameraRig = hero is null ? cameraRig : null;
        if (currentHeroSelectionObject.Exists())
            Poolable.TryPool(currentHeroSelectionObject);

        currentHeroSelectionObject =
            hero is not null && heroSelectionTemplate is not null ? MarkerUnder(hero, heroSelectionTemplate) : null;
    }

    public void Reset()
    {
        SetChosenHero(null);
        inputPos = Vector2.Zero;
        isChosenHeroCurrently = isInputMoved = false;
    }

    public void SetTargetPosOfHero(Vector3 pos)
    {
        if (chosenHero is null)
            return;

        chosenHero.SetTargetPos(pos);
        chosenHero.EnableNavMeshAgent();
        chosenHero.MoveToPos();
        SetCurrentHeroSelectionObjectPosition(pos);
    }

    public void SetTargetOfHero(Targetable targetable, Transform transform)
    {
        if (chosenHero is null)
            return;

        chosenHero.SetTargetTransform(targetable, transform);
        chosenHero.EnableNavMeshAgent();
        chosenHero.MoveToTargetTransform();
        chosenHero.CallTargetTransformHasBeenSetAction();
    }

    public Targetable? GetTouchedCharacter() => Touched<Targetable>();

    public bool ChkIsChosenHeroTouched() => chosenHero is not null && GetTouchedCharacter() == chosenHero;

    protected override void OnWake()
    {
        base.OnWake();
        cameraRig = touchInput?.cameraRig;
    }

    protected override void OnDisable() => Reset();

    protected override void OnFrame()
    {
        if (!GameUI.instanceExists || GameUI.instance.state != GameUI.State.Normal)
        {
            // Runs on each frame outside the normal state, so pausing or building drops a
            // half-given order and frees the camera.
            Reset();
            return;
        }

        // The two fingers that the wheel acts out give no orders.
        if (!receiveInput || Controls.Touches is not [{ FingerId: Controls.MouseFinger } touch, ..])
            return;

        // Slower moves leave inputPos alone: a delta of (6, 8) is exactly 10 long and does not
        // lead, so a release after it still aims at the place of the press.
        if (touch.Phase == TouchPhase.Began)
            Press(touch.Position);
        else if (chosenHero is not null && touch.Phase == TouchPhase.Moved && touch.Delta.Length() > FastMove)
            Lead(chosenHero, touch.Position);
        else if (chosenHero is not null && !touch.IsDown)
            Release(chosenHero);
    }

    static SceneObject MarkerUnder(Hero hero, SceneObject template)
    {
        var marker = Poolable.TryGetPoolable(template);
        marker.Transform.SetParent(hero.Transform);
        marker.Transform.LocalPosition = Vector3.Up * MarkerLift;
        marker.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return marker;
    }

    void Press(Vector2 position)
    {
        inputPos = position;
        if (chosenHero is not null)
        {
            // With a hero already chosen, a press only previews the target by moving the marker.
            // The order itself waits for the release.
            if (TouchedGround() is { } point)
                SetCurrentHeroSelectionObjectPosition(point);
        }
        else if (Touched<Hero>() is { } hero)
        {
            SetChosenHero(hero);
            isChosenHeroCurrently = true;
        }
    }

    /// <summary>
    /// Sends the hero after the finger during a fast drag. The move is noted before the test for
    /// the hero, so a fast move that stays on the hero still ends the choice at release, though it
    /// gives no order.
    /// </summary>
    void Lead(Hero hero, Vector2 position)
    {
        inputPos = position;
        isInputMoved = true;
        if (ChkIsChosenHeroTouched() || TouchedGround() is not { } point)
            return;

        SetTargetPosOfHero(point);
        hero.RemoveTargetIndicator();
    }

    void Release(Hero hero)
    {
        // The touch that chose the hero ends without an order and keeps the hero chosen, so that
        // the next touch can point at the target.
        if (isChosenHeroCurrently && !isInputMoved)
        {
            isChosenHeroCurrently = false;
            return;
        }

        var unit = GetTouchedCharacter();
        // A foe under inputPos is pursued. A unit that is not a foe is ignored and the ground
        // there becomes the goal, while the hero itself gives no order and is merely let go.
        if (unit is not null && unit != hero && IsFoeOf(hero, unit))
        {
            SetTargetOfHero(unit, unit.Transform);
            hero.GenerateTargetIndicator(unit.Transform);
        }
        else if (unit != hero && TouchedGround() is { } point)
        {
            SetTargetPosOfHero(point);
            hero.AddTargetIndicator(point);
        }

        Reset();
    }

    /// <summary>
    /// A side that is missing on either unit counts as hostile; otherwise the hero's side decides
    /// whether it can harm the other.
    /// </summary>
    static bool IsFoeOf(Hero hero, Targetable unit) =>
        hero.configuration.alignmentProvider is not { } side
        || unit.configuration.alignmentProvider is not { } other || side.CanHarm(other);

    /// <summary>Of the units of one kind under the finger, the one that is seen closest to it.</summary>
    T? Touched<T>() where T : Targetable =>
        Physics.SphereCastAll(View.ScreenPointToRay(inputPos), PickRadius, LayerMask.Of(UnitLayer))
            .OrderBy(hit => Vector2.Distance(inputPos, View.WorldToScreen(hit.Point).XY))
            .Select(hit => hit.Collider.AttachedBody?.Get<T>())
            .FirstOrDefault(unit => unit is not null);

    Vector3? TouchedGround() =>
        Physics.RayCast(View.ScreenPointToRay(inputPos), out var hit, LayerMask.Of(GroundLayer)) ? hit.Point : null;

    void SetCurrentHeroSelectionObjectPosition(Vector3 pos)
    {
        if (currentHeroSelectionObject.OrNull()?.Transform is not { } marker)
            return;

        // Detached from the hero, the marker stays at the target instead of walking along. It
        // keeps its own height, so only its place on the ground changes.
        marker.SetParent(null);
        marker.Position = pos.WithY(marker.Position.Y);
    }

    void OnChosenHeroRemoved(DamageableBehaviour hero) => Reset();
}
