namespace TowerDefense.Setup;

// The arrows and hands. They move in real time, so that they go on while a step has stopped the battle.
public partial class GameplayTutorialController
{
    /// <summary>A tapping hand presses for this many seconds, and is open for as many.</summary>
    const float TapSeconds = 1;

    const float HandCopyScale = 0.5f;

    // In widths and heights of the control that is pointed at, from its pivot.
    static readonly Vector2 ArrowOverButton = new(-0.5f, 0.5f), ArrowOverCard = new(0.5f, 1), HandBesideCard = new(1, 0.5f);

    static readonly Vector3 HandBesideSkill = new(50, -50, 0);
    static readonly Vector2[] Swipes = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    readonly MarkerGroup arrowsForPlacementAreas = new(), arrowsForEnemies = new();
    readonly MarkerGroup handsForTeachingToMoveHero = new(), handsForTowers = new();
    readonly MarkerGroup handsForSkillButtons = new(), handsForSkillConfirmButtons = new();
    readonly HandDrag drag = new();

    Aim arrowAim, arrow2Aim, handAim;
    bool isShowingArrow, isShowingArrow2, isShowingHand;

    /// <summary>Real seconds into the tapping hands' blink.</summary>
    float tapClock;

    /// <summary>Where the hand's drag ends, before it is shifted by <see cref="HandShift"/>.</summary>
    public Vector3 handEndPos { get; set; }

    /// <summary>A hand that starts on a card keeps this distance from its path all the way.</summary>
    public Vector3 HandShift => handAim.Shift;

    /// <summary>The card that the hand drags, if it drags one.</summary>
    public Transform? handTargetTransform => isShowingHand ? handAim.Target : null;

    /// <summary>What the small arrows and the tapping hands stand over at present.</summary>
    public IEnumerable<Transform> MarkedTargets =>
        TappingHands.Append(arrowsForPlacementAreas).Append(arrowsForEnemies).SelectMany(group => group.Targets);

    List<MarkerGroup> TappingHands => [handsForSkillConfirmButtons, handsForSkillButtons, handsForTowers];

    // Behind the HUD, with the damage numbers, because they belong to the field.
    Transform FieldLayer => (Transform.Parent?.GetInChildren<DamageTextsHandler>() ?? (Component)this).Transform;

    public static IEnumerable<SingleTowerPlacementArea> FreePads() => Scenes.FindAll<SingleTowerPlacementArea>()
        .Where(static pad => pad.Fits(Vector3.Zero, default, default, isMagic: false) == TowerFitStatus.Fits);

    public static Vector3 ScreenPointOf(Transform thing) => Camera.Main?.WorldToScreen(thing.Position).WithZ(0) ?? Vector3.Zero;

    public void TemporaryHideArrow()
    {
        arrow.SetActive(false);
        arrow2.SetActive(false);
    }

    public void ResumeTemporaryHiddenArrow()
    {
        if (isShowingArrow)
            arrow.SetActive(true);

        if (isShowingArrow2)
            arrow2.SetActive(true);
    }

    public void TemporaryHideHand() => hand.SetActive(false);

    public void ResumeTemporaryHiddenHand() => hand.SetActive(isShowingHand);

    public void ArrowPointToBackButtonAtWin()
    {
        if (CustomEndGameScreen.instance.OrNull()?.winNextButton is not { } button)
            return;

        // The results cover the lesson's own canvas.
        arrow.Transform.SetParent(button.Transform.Parent);
        arrowAim = new Aim(button.Transform, ArrowOverButton, default);
        arrow.SetActive(true);
        MoveMarkers();
    }

    public void GenerateArrowsForPlacementAreas() => Mark(arrowsForPlacementAreas, FreePads(), arrow, _ => FieldLayer);

    public void RemoveArrowsOfPlacementAreas() => arrowsForPlacementAreas.Clear();

    public void GenerateArrowsForEnemies() => Mark(arrowsForEnemies, Scenes.FindAll<AttackingAgent>(), arrow, _ => FieldLayer);

    public void RemoveArrowsOfEnemies() => arrowsForEnemies.Clear();

    public void GenerateHandsForTeachingToMoveHero()
    {
        var heroForEachSwipe = Scenes.FindAll<Hero>().SelectMany(hero => Swipes.Select(_ => hero));
        Mark(handsForTeachingToMoveHero, heroForEachSwipe, hand, _ => hand.Transform.Parent);
    }

    public void RemoveHandsOfTeachingToMoveHero() => handsForTeachingToMoveHero.Clear();

    public void GenerateHandsForTowers() =>
        Mark(handsForTowers, Scenes.FindAll<Tower>().Where(tower => tower.StandsOnPad), hand, _ => hand.Transform.Parent);

    public void RemoveHandsForTowers() => handsForTowers.Clear();

    public void GenerateHandsForSkillBtns(IEnumerable<TowerUpgradeUI.SkillButton> buttons) => Mark(
        handsForSkillButtons, buttons.Select(slot => slot.buttonObject).Where(slot => slot.ActiveSelf), hand, PanelOf);

    public void RemoveHandsForSkillBtns() => handsForSkillButtons.Clear();

    public void GenerateHandForSkillConfirm(TowerUpgradeUI.SkillButton button) =>
        Mark(handsForSkillConfirmButtons, [button.buttonObject], hand, PanelOf);

    public void RemoveHandForSkillConfirm() => handsForSkillConfirmButtons.Clear();

    static Transform? PanelOf(Transform button) => button.Parent?.Parent;

    static Aim AimOfArrow(bool atStartButton, bool atCard, string towerID, Vector3 place) => atStartButton
        ? new Aim(StartButton, ArrowOverButton, place)
        : new Aim(atCard ? CardOf(towerID) : null, ArrowOverCard, place);

    /// <summary>Half the screen's height away from a point, but not beyond the screen.</summary>
    static Vector3 EndOfSwipe(Vector3 start, int index)
    {
        var end = start.XY + Swipes.ElementAtOrDefault(index) * (Screen.Height / 2f);
        return Vector2.Clamp(end, Vector2.Zero, Screen.Size).WithZ(0);
    }

    void RemoveTappingHands() => TappingHands.ForEach(group => group.Clear());

    void Mark(MarkerGroup group, IEnumerable<ISceneMember> targets, SceneObject template, Func<Transform, Transform?> parentFor)
    {
        group.Clear();
        foreach (var target in targets.Select(target => target.Object.Transform))
        {
            var marker = Template.Copy(template, parentFor(target));
            if (template == hand)
                marker.Transform.LocalScale *= HandCopyScale;

            group.Add(marker, target);
        }

        PlaceCopies();
    }

    void ShowPointers(GameplayTutorialStep step)
    {
        (isShowingArrow, isShowingArrow2, isShowingHand) = (step.showArrow, step.showArrow2, step.showHand);
        arrow.SetActive(isShowingArrow);
        arrow2.SetActive(isShowingArrow2);
        hand.SetActive(isShowingHand);
        arrowAim = AimOfArrow(
            step.arrowUsesStartButtonTransform, step.arrowUsesButtonTransform,
            step.towerIDOfArrowButtonTransform, step.arrowTargetPosition);
        arrow2Aim = AimOfArrow(
            step.arrow2UsesStartButtonTransform, step.arrow2UsesButtonTransform,
            step.towerIDOfArrow2ButtonTransform, step.arrow2TargetPosition);

        var card = step.handStartUsesButtonTransform ? CardOf(step.towerIDOfHandStartButtonTransform) : null;
        handAim = new Aim(card, HandBesideCard, step.handStartPosition);
        handEndPos = step.handEndUseMiddle ? (Screen.Size / 2).WithZ(0) : step.handEndPosition;
        drag.Restart();
        PlacePointers();
    }

    void MoveMarkers()
    {
        drag.Tick();
        tapClock = (tapClock + Time.UnscaledDelta) % (2 * TapSeconds);
        PlacePointers();
        PlaceCopies();
    }

    void PlacePointers()
    {
        arrow.Transform.Position = arrowAim.Origin + arrowAim.Shift;
        arrow2.Transform.Position = arrow2Aim.Origin + arrow2Aim.Shift;
        drag.Pose(hand, handAim.Origin + handAim.Shift, handEndPos + handAim.Shift);
    }

    void PlaceCopies()
    {
        arrowsForPlacementAreas.Place(ScreenPointOf);
        arrowsForEnemies.Place(ScreenPointOf);
        handsForTowers.Place(ScreenPointOf);
        handsForSkillButtons.Place(static button => button.Position + HandBesideSkill);
        handsForSkillConfirmButtons.Place(static button => button.Position + HandBesideSkill);
        foreach (var tapping in TappingHands.SelectMany(group => group.Markers))
            HandDrag.SetPressing(tapping, tapClock < TapSeconds);

        handsForTeachingToMoveHero.Place(ScreenPointOf);
        foreach (var (index, swiping) in handsForTeachingToMoveHero.Markers.Index())
            drag.Pose(swiping, swiping.Transform.Position, EndOfSwipe(swiping.Transform.Position, index));
    }

    /// <summary>What an arrow or the hand keeps to: a control, by an offset in its own size, or else a fixed place.</summary>
    readonly record struct Aim(Transform? Target, Vector2 Multiplier, Vector3 Place)
    {
        public Vector3 Origin => Target.Exists() ? Target.Position : Place;

        public Vector3 Shift => Target is LayoutRect rect ? (Multiplier * rect.Rect.Size).WithZ(0) : Vector3.Zero;
    }
}
