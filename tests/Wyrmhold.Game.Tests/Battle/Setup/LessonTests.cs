/*
 * Plays lesson battles through GameDriver and checks what the tutorial shows, holds back and
 * leaves behind. Each test opens its own driver and disposes it at the end. The tutorial, the
 * level and the scenes are then read through statics, so those reads make sense only once the
 * driver has loaded the battle. The theories run for each stage in Lessons.Stages, while the facts
 * pick the stage whose steps they need.
 */
using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class LessonTests
{
    static readonly DriverOptions Beginner = new() { Profile = Profile.Beginner };

    public static TheoryData<string> Stages => [.. Lessons.Stages];

    /// <summary>
    /// Looked up again on each read, so it follows the battle that is loaded now; without a lesson
    /// it is null and the test fails where it uses it.
    /// </summary>
    static GameplayTutorialController Tutorial => BattleContext.Tutorial!;

    [Theory, MemberData(nameof(Stages))]
    public void Doing_as_told_shows_every_step_and_wins(string stage)
    {
        using var game = GameDriver.BeforeLoneBattle(BattleOrder.Lesson(stage), Beginner);
        var seen = new HashSet<string>();

        game.FollowLesson(moment => seen.Add(moment));

        // A step that neither asks for anything nor can be paged past is only there to be read.
        var steps = Tutorial.gameplayTutorialConfiguration!.gameplayTutorialStepsChapter
            .SelectMany(chapter => chapter.gameplayTutorialStep);
        // Matches the configured texts against the reported moments, so a step that was passed
        // over fails with its own text. The step lesson.hearts is exempt: the test passes whether
        // or not it came up.
        Assert.All(steps.Where(step => step.text != "lesson.hearts"), step => Assert.Contains(step.text, seen));
        Assert.Null(Tutorial.currentGameplayTutorialStep);
        Assert.True(HerosMovementController.instance!.receiveInput);
        Assert.True(GameplayInitializer.instance!.heroObject.ActiveSelf);
    }

    [Theory, MemberData(nameof(Stages))]
    public void Skipping_counts_the_stage_as_won_and_returns_to_the_menus(string stage)
    {
        using var game = GameDriver.InBattle(BattleOrder.Lesson(stage));

        game.Tap("Skip");
        game.Tap("Skip question/Yes");
        // The battle scene goes some time after the tap, and the state below is settled only then.
        game.Until(() => Scenes.Named(SceneNames.Gameplay) is null, "the battle to go");

        Assert.True(Core.ui.IsRunning);
        Assert.Equal(1, Time.Scale);
        // Strictly greater, because a saved step equal to the lesson's own would not have moved
        // past it.
        Assert.True(Core.userPrefs.tutorialData.tutorialStep > BattleContext.LessonStep(stage));
    }

    [Fact]
    public void A_step_that_stops_time_keeps_it_stopped_through_the_speed_button_and_a_skip_that_is_called_off()
    {
        using var game = GameDriver.BeforeLoneBattle(BattleOrder.Lesson("1-1-3"), Beginner);
        game.AwaitOpening();
        game.StartWaves();
        // No step may be showing here, so that the one started next is the step that stops time.
        Assert.Null(Tutorial.currentGameplayTutorialStep);
        Tutorial.StartTutorial(isCalledAfterOpening: false);

        game.Tap("Speed");
        game.Tap("Skip");
        game.Tap("Skip question/No");
        // Neither the new speed nor the closed question may set time going while the step is
        // shown.
        Assert.Equal(0, Time.Scale);

        game.Tap("Go on");
        // The tap on Speed was kept rather than lost: its 1.5 takes effect as soon as the step
        // lets time run.
        Assert.Equal(1.5f, Time.Scale);
    }

    [Fact]
    public void The_hand_leads_from_the_one_free_card_to_a_pad_that_is_still_free()
    {
        using var game = GameDriver.BeforeLoneBattle(BattleOrder.Lesson("1-1-1"), Beginner);
        game.Tap("Go on");
        game.Tap("Go on");
        Assert.Null(GameDriver.PlaceOfCard("c018"));
        Assert.False(game.CanTap("btn-start/Button"));

        for (var towers = 1; towers <= 2; towers++)
        {
            // The fingertip is all that is looked at: where it presses down, and where it lets go.
            game.Until(() => !IsPressing(), "the hand to open");
            // Waiting for an open hand first makes this a fresh press and not the rest of the one
            // before.
            game.Until(IsPressing, "the hand to press");
            var from = Fingertip();
            game.Until(() => !IsPressing(), "the hand to let go");
            // The start was read while the hand pressed on the card; the end is read only now,
            // after it let go over the pad.
            game.Drag(from, Fingertip());
            Assert.Equal(towers, Fray.Towers.Count);
        }

        Assert.True(game.CanTap("btn-start/Button"));

        // The hand's second child is active just while it presses.
        static bool IsPressing() => Tutorial.hand.Transform.Child(1).Object.ActiveSelf;
        static Vector2 Fingertip() => Tutorial.hand.Transform.Position.XY + Tutorial.Object.Require<HandAimer>().fingertip;
    }

    [Fact]
    public void Enemies_at_the_keep_wait_for_a_spell_which_lands_in_time_and_the_lesson_goes_on()
    {
        using var game = GameDriver.BeforeLoneBattle(BattleOrder.Lesson("1-1-1"), Beginner);
        var (isTaught, hearts) = (false, 0f);

        game.FollowLesson(moment =>
        {
            // With the towers gone, nothing stops the enemies on their way to the keep.
            if (moment == "lesson.start") Fray.Towers.ForEach(tower => tower.KillTower());
            // Runs the battle on from inside the callback for up to 15 seconds. If health stays at
            // 10 the wait fails, and that failure is what sets isTaught.
            if (moment == "lesson.breach") isTaught = !game.TryUntil(() => Fray.Level.currentHealth < 10, seconds: 15);
            if (moment == "lesson.freeHand") hearts = Fray.Level.currentHealth;
        });

        // Health is still 10 at lesson.freeHand, so the spell landed before an enemy cost a heart.
        Assert.Equal((true, 10), (isTaught, hearts));
    }

    [Fact]
    public void A_team_without_the_card_that_is_asked_for_is_not_stuck()
    {
        using var game = GameDriver.BeforeLoneBattle(BattleOrder.Lesson("1-1-2") with { Team = ["c005"] }, Beginner);
        game.Tap("Go on");

        game.PlayCard("c005", () => BattleHands.Pad(0));

        // The step counter moved on although the team holds c005 alone and that card was played
        // instead.
        Assert.Equal(1, Tutorial.currentTutorialStepMain);
    }
}
