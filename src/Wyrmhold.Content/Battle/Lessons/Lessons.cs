namespace Wyrmhold.Content.Battle;

/// <summary>
/// What Quill teaches in the first five stages. The battle decides when a chapter ends, so the chapters of each lesson
/// have to come in just this order; the comment on each says what opens it.
/// </summary>
public sealed class Lessons : IContentModule
{
    static readonly Dictionary<string, Func<GameplayTutorialConfiguration>> ByStage = new()
    {
        ["1-1-1"] = Building,
        ["1-1-2"] = Skills,
        ["1-1-3"] = TheDuel,
        ["1-1-4"] = LookingAround,
        ["1-1-5"] = Teamwork,
    };

    public static IEnumerable<string> Stages => ByStage.Keys;

    /// <summary>The towers hold their fire, so that there is something left to hit.</summary>
    internal static GameplayTutorialStepsChapter SpellChapter =>
        [Drag("breach", "s001") with { panCameraToDiamond = true, pauseTower = true }];

    /// <summary>The pictures that go with some of the texts.</summary>
    internal static IEnumerable<(string Text, Sprite Picture)> Illustrations =>
    [
        (Key("mana"), Icons.Mp),
        (Key("hearts"), Icons.Heart),
        (Key("keep"), Icons.Heart),
        (Key("skill"), Icons.Upgrade),
        (Key("grimm"), Portrait("c066")),
        (Key("heroCards"), Portrait("c066")),
    ];

    public void Register()
    {
        foreach (var (stage, lesson) in ByStage)
            Resources.Register(GameplayTutorialConfiguration.PathOf(stage), lesson);
    }

    static GameplayTutorialConfiguration Building() => Lesson(
        [Lock("welcome"), Say("mana"), Drag("ballista", "c005")],
        // The second ballista.
        [PressStart("start")],
        // The start button. The cards stay locked, because a tower that is built now calls the second wave.
        [Lock("hearts") with { hideNextStepButton = true }],
        // The first wave is cleared.
        [Drag("rook", "c018")],
        // A tower is built.
        [Say("freeHand") with { manuallyEnableAllButtons = true }, PointAt("meteor", "s001")],
        // The second wave is cleared. Nothing else calls the last.
        [
            Say("varek") with { manuallyCallNextWave = true, activateVarek = true, panCameraToVarek = true },
            Say("orders") with { showHandsForTeachingToMoveHero = true, pauseGameplay = true },
        ]);

    static GameplayTutorialConfiguration Skills() => Lesson(
        [Lock("wolves") with { activateVarek = true }, Drag("cannon", "c026")],
        // A tower is built. The cards are free, in case the player sells it again.
        [Say("skill") with { showHandsForTowers = true, hideNextStepButton = true, manuallyEnableAllButtons = true }],
        // A skill is bought.
        [Say("skillBought")]);

    static GameplayTutorialConfiguration TheDuel()
    {
        // Grimm is well on his way.
        var lesson = Lesson(
        [
            Say("grimm") with { pauseGameplay = true },
            Say("varekRides") with { activateVarek = true, panCameraToVarek = true, shakeCamera = true },
            Say("duel") with { showHandsForTeachingToMoveHero = true, pauseGameplay = true },
        ]);
        lesson.doNotShowStepAfterOpening = true;
        return lesson;
    }

    static GameplayTutorialConfiguration LookingAround() => Lesson(
    [
        Lock("keep") with { panCameraToDiamond = true },
        Say("gate") with { panCameraToSpawnPoint = true },
        Say("heroCards"),
        Say("camera"),
    ]);

    static GameplayTutorialConfiguration Teamwork() => Lesson(
        [
            Lock("lastLesson"),
            PointAt("teamwork", "c011", "c025"),
        ],
        // The first wave is cleared. Nothing else calls the second.
        [Say("archers") with { manuallyCallNextWave = true }, Say("speed")]);

    static GameplayTutorialConfiguration Lesson(params GameplayTutorialStepsChapter[] chapters) =>
        new() { gameplayTutorialStepsChapter = chapters };

    static GameplayTutorialStep Say(string text) => new() { showDialogue = true, isTextID = true, text = Key(text) };

    static GameplayTutorialStep Lock(string text) => Say(text) with { manuallyDisableAllButtons = true };

    static GameplayTutorialStep PointAt(string text, string card) =>
        Say(text) with { showArrow = true, arrowUsesButtonTransform = true, towerIDOfArrowButtonTransform = card };

    static GameplayTutorialStep PointAt(string text, string card, string other) =>
        PointAt(text, card) with { showArrow2 = true, arrow2UsesButtonTransform = true, towerIDOfArrow2ButtonTransform = other };

    static GameplayTutorialStep PressStart(string text) => Say(text) with
    {
        showArrow = true,
        arrowUsesStartButtonTransform = true,
        onlyEnableStartButton = true,
        hideNextStepButton = true,
    };

    // Without the arrow, the places that the card can go to would not be marked when it is dragged.
    static GameplayTutorialStep Drag(string text, string card) => PointAt(text, card) with
    {
        showHand = true,
        handStartUsesButtonTransform = true,
        towerIDOfHandStartButtonTransform = card,
        handEndUseMiddle = true,
        onlyEnableSpecificTowerButton = true,
        towerIDForEnabling = card,
        hideNextStepButton = true,
    };

    static string Key(string text) => $"lesson.{text}";

    internal static Sprite Portrait(string card) => Resources.Require<Sprite>($"icon/character/{card}");
}
