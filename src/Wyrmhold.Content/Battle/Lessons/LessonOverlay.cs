using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>What a lesson is told with: Quill and his speech, the arrows and the hand.</summary>
static class LessonOverlay
{
    const float HandSide = 96;

    /// <summary>The hand is placed beside what it touches, so its fingertip lies up and to the left of its pivot.</summary>
    static readonly Vector2 Fingertip = new(-54, 38);

    public static GameplayTutorialController Build()
    {
        var tutorial = new GameplayTutorialController
        {
            tutorialMagicGameplayTutorialStepsChapter = Lessons.SpellChapter,
            contentInAnimation = PopIn,
            contentOutAnimation = PopOut,
        };
        return ScreenCanvas(
                "Lesson", BattleScene.LessonOrder,
                Dialogue(tutorial).As(out tutorial.content).As(out tutorial.contentAnimationComponentController),
                Arrow().As(out tutorial.arrow),
                Arrow().As(out tutorial.arrow2),
                Hand(Fingertip).As(out tutorial.hand))
            .Object.Add(tutorial)
            .Having(new HandAimer { fingertip = Fingertip });
    }

    // Between the counters and the small buttons, where it hides nothing but scenery.
    static LayoutRect Dialogue(GameplayTutorialController tutorial)
    {
        var pictures = new List<SceneObject>();
        var speech = Row([
            .. Lessons.Illustrations.Select(shown => Icon(shown.Picture, 48).Named(shown.Text).Hidden().Into(pictures)),
            Blank(19, Lettering.Prose).Sized(0, 84).Grow().Aligned(Align.Left).As(out tutorial.contentText),
        ]).Gap(8).Fill(new Insets(46, 6, 16, 6));
        tutorial.contentImages = [.. pictures];

        var panel = Sheet(
            speech,
            Quill().As(out tutorial.contentDoll),
            GoOnButton().Calls(tutorial, static it => it.GoToNextStepOfChild()).As(out tutorial.nextStepButton));
        return Layer("Dialogue", panel.Named("Panel").Sized(474, 98).At(Align.Top, 166, 6))
            .Popping().Unpausable().Hidden();
    }

    /// <summary>Stands at the left end of a dialogue box.</summary>
    public static Picture Quill() => Icon(Resources.Require<Sprite>("Images/guider-quill"), 120).At(Align.Left, -72, -6);

    /// <summary>Sits on the lower right corner of a dialogue box.</summary>
    public static Button GoOnButton() =>
        RoundButton("Go on", Tone.Primary, Skin.ChevronRight, 60).At(Align.BottomRight, -36, -34).Shining().Hidden();

    /// <summary>Its tip hovers over its pivot.</summary>
    public static LayoutRect Arrow() =>
        Node("Arrow", Icon(BattleArt.Pointer, 52).At(0, 38).Shadowed(3).Having(new Bobbing())).Hidden();

    /// <param name="fingertip">From its pivot, in canvas units.</param>
    public static LayoutRect Hand(Vector2 fingertip)
    {
        var centre = fingertip + new Vector2(0.11f, -0.43f) * HandSide;
        return Node("Hand", Glove(Icons.Hand), Glove(Icons.HandPressing).Hidden()).Hidden();

        Picture Glove(Sprite sprite) => Icon(sprite, HandSide).At(centre.X, centre.Y).Shadowed(4);
    }
}
