using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>What the training battle adds to a battle scene: Quill's panels, and the props that its script needs.</summary>
static class TrainingBattle
{
    /// <summary>Quill has the last word over the results, and the question about skipping covers him.</summary>
    const int DialogueOrder = HudKit.ResultOrder + 1, SkipOrder = DialogueOrder + 1;

    const float BoxWidth = 600, BoxHeight = 112, MeteorBurstRadius = 5;

    /// <summary>The controller counts on this order.</summary>
    static IEnumerable<(string Text, Sprite? Picture, bool HoldsBattle)> Panels =>
    [
        ("welcome", null, true),
        ("bandits", Lessons.Portrait("c067"), true),
        ("card", Lessons.Portrait("c005"), true),
        ("drag", null, false),
        ("dragAgain", null, false),
        ("start", Icons.Swords, false),
        ("tougher", Icons.Skull, true),
        ("fallen", null, false),
        ("meteor", Icons.SpellCard, false),
        ("meteorAgain", Icons.SpellCard, false),
        ("order", Icons.Sword, false),
        ("done", Icons.Cards, false),
    ];

    public static TutorialController Build(HudParts hud, SceneObject hero, GameplayOpeningHandler opening)
    {
        var (menu, results) = (hud.Root.GetInChildren<CustomPauseMenu>()!, hud.Root.GetInChildren<CustomEndGameScreen>()!);
        var grave = Template.Copy(hero.Require<DeathEffect>().reviveTemplate!);
        grave.Require<Revive>().waitingTimeForReviving = -1;
        var tutorial = new TutorialController
        {
            startButtonObject = hud.StartButton,
            startButton = menu.startButton,
            pauseButtonObject = menu.pauseButton.Object,
            speedUpButtonObject = hud.Speed.Object,
            contentInAnimation = PopIn,
            contentOutAnimation = PopOut,
            skipButtonInAnimation = new Clip("appear", 0.3f).Scale("", (0, 0), (0.3f, 1, Ease.Back)),
            varek = hero.Require<Hero>(),
            varekReviveTemplate = grave,
            tutorialStunnerTemplate = TimedEffects.Stun(TimedEffects.ForGood),
            s001ForTutorialTemplate = Spells.Meteor(MeteorBurstRadius).Shot,
        };

        menu.Object.Require<Canvas>().SortOrder = SkipOrder;
        menu.skipButton.Having(new ClipPlayer().With(tutorial.skipButtonInAnimation)).Unpausable().Hidden()
            .As(out tutorial.skipButtonObject).As(out tutorial.skipButtonAnimationComponentController);
        menu.skipEvents.Bind(tutorial, static it => it.SkipTutorial());
        results.winNextButton.Clicked.Bind(tutorial, static it => it.OnTutorialHasBeenFinished());
        opening.eventsAfterOpening.Bind(tutorial, static it => it.StartTutorial());

        // Here a card is shaded only once it is spent, so nothing else would show that it has to wait.
        var bar = hud.Root.GetInChildren<BuildSidebar>()!;
        bar.towerSpawnButton = Template.Copy(bar.towerSpawnButton);
        bar.towerSpawnButton.buyButton.GreyWhenDisabled = true;

        // The waves would close in on the hero, but the hand points at things all over the yard.
        menu.startButton.Clicked.Bind(tutorial, static _ => Camera.Main?.Get<CameraRig>()?.ZoomCameraToFurthest());

        var overlay = ScreenCanvas(
            "Overlay", DialogueOrder,
            Layer("Instructions", Dialogue(tutorial), LessonOverlay.Arrow().As(out tutorial.arrow))
                .Hidden().As(out tutorial.mainObject),
            LessonOverlay.Hand(fingertip: Vector2.Zero).As(out tutorial.hand));
        return new SceneObject("Training").Add(tutorial).With(overlay, TargetRing().As(out tutorial.enemySelectionEffect));
    }

    // Above the cards and their arrow, which is also where the victory panel has nothing to show.
    static LayoutRect Dialogue(TutorialController tutorial)
    {
        var steps = new List<SceneObject>();
        var box = Sheet([
            .. Panels.Select(panel => Speech(panel.Text, panel.Picture, panel.HoldsBattle).Into(steps)),
            LessonOverlay.Quill(),
            LessonOverlay.GoOnButton().Calls(tutorial, static it => it.GoToNextStep()).As(out tutorial.nextStepButton),
        ]);
        tutorial.steps = [.. steps];
        return Layer("Dialogue", box.Named("Panel").Sized(BoxWidth, BoxHeight).At(0, -70)).Popping().Unpausable()
            .As(out tutorial.content).As(out tutorial.contentAnimationComponentController);
    }

    static LayoutRect Speech(string text, Sprite? picture, bool holdsBattle)
    {
        var words = Phrase($"training.{text}", 21, Lettering.Prose).Sized(0, BoxHeight - 16).Grow().Aligned(Align.Left);
        var row = Row(picture is null ? [words] : [Icon(picture, 56), words]).Gap(12);
        var speech = Layer(text, row.Fill(new Insets(52, 8, 32, 8)));

        // The field takes no taps while the battle is held.
        if (holdsBattle)
            speech.With(Catcher().Sized(2 * Screen.Width, 2 * Screen.Height));

        return speech.Hidden();
    }

    static Transform TargetRing()
    {
        var ring = BattleCamera.SelectionRing().Transform;
        (ring.LocalEulerAngles, ring.LocalScale) = (new Vector3(90, 0, 0), new Vector3(1.6f));
        return new SceneObject("Target").Transform.With(ring).Hidden();
    }
}
