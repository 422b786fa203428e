/*
 * Builds the opening that runs before the player may build, as one GameplayOpeningHandler with its
 * parts hung beneath it. Flourish makes the handler with the hero, the controls to hide and the
 * timings, and training battles use it alone. Build starts from Flourish and adds the scroll and
 * the roulette, storing each in the handler's fields.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>What comes before the player may build: the hero's flourish, the stage's name, and the roulette.</summary>
static class Opening
{
    const float ScrollSeconds = 1.7f;
    const float ScrollWidth = 560, ScrollHeight = 104;

    /// <summary>
    /// Opens from 40 to 560 units in 0.4 seconds, holds until 1.45 and is shut again at 1.7, fading
    /// out over the last tenth. The name "Scroll" must match the node in StageScroll, and the empty
    /// name means the object that carries the player.
    /// </summary>
    static readonly Clip Unroll = new Clip("unroll", ScrollSeconds)
        .Float<LayoutRect>("Scroll", static (scroll, width) => scroll.Width = width,
            (0, 40), (0.4f, ScrollWidth, Ease.Back), (1.45f, ScrollWidth), (ScrollSeconds, 40, Ease.In))
        .Float<FadeGroup>("", static (group, alpha) => group.Alpha = alpha, (0, 0), (0.1f, 1), (1.6f, 1), (ScrollSeconds, 0));

    public static GameplayOpeningHandler Build(Transform hero, SceneObject controls)
    {
        var opening = Flourish(hero, controls);
        return opening.With(StageScroll().As(out opening.roll), Roulette.Build().As(out opening.roulette));
    }

    /// <summary>An opening without the name and the roulette.</summary>
    public static GameplayOpeningHandler Flourish(Transform hero, SceneObject controls) =>
        new SceneObject("Opening").Add(new GameplayOpeningHandler
        {
            heroTransform = hero,
            gameObjectsNeedToBeHidden = [controls],
            beforeHeroAttackAnimationDuration = 0.9f,
            heroAttackAnimationDuration = 0.7f,
        });

    static Canvas StageScroll()
    {
        var title = Blank(40, Lettering.Ink).Sized(ScrollWidth - 72, 56);
        // The title keeps its full width while the scroll narrows, so the writing layer clips it.
        // The rods are aligned to the edges and travel with them, and they come last to lie over
        // the sheet.
        var scroll = Node(
            "Scroll",
            Sheet().Blocking(false).Fill(),
            Layer("Writing", title, Divider(320).At(0, -32)).Clipped(new Insets(8, 0)),
            Rod().At(Align.Left, -20),
            Rod().At(Align.Right, -20));
        // Starts at alpha 0, where the clip's fade begins, so the scroll can't flash up at full
        // strength when it is shown.
        return ScreenCanvas("Roll", BattleScene.LessonOrder, scroll.Sized(ScrollWidth, ScrollHeight).At(0, 110))
            .Faded(0)
            .Having(new ClipPlayer().With(Unroll))
            .Having(new AnimationComponentController())
            .Having(new UIBattleRoll { rollText = title })
            .Hidden();

        static Picture Rod() => Image(BattleArt.ScrollRod).Shadowed(4);
    }
}
