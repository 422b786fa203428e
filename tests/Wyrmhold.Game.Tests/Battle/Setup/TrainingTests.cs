/*
 * Walks a new player through the training battle, both as told and with mistakes, up to the first
 * draw. The constructor hooks the log before it loads the training, so that milestones holds the
 * analytics events from the first one on. The helpers then play until a given panel shows its
 * hand, and the tests take over from there.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class TrainingTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(new DriverOptions
    {
        Profile = Profile.Beginner,
        Prepare = save => save.playerData.isNewUser = save.playerData.isNewUser2 = true,
    });

    readonly List<string> milestones = [];
    readonly TutorialController tutorial;

    public TrainingTests()
    {
        // Keeps what follows the prefix: a line ending in Gameplay:Start yields "Start". A line
        // without the prefix splits into one piece, which Skip(1) drops.
        game.Logged = (_, line) => milestones.AddRange(line.Split("design FTUE2:LegacyTutorial:Gameplay:").Skip(1));
        tutorial = game.LoadTraining();
    }

    /// <summary>
    /// Null while the content is hidden, even if a step is still current.
    /// </summary>
    string? Panel => tutorial.content.ActiveInHierarchy ? tutorial.currentStepObject?.Name : null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Following_it_leads_through_every_panel_to_the_first_draw()
    {
        var seen = new List<string>();
        // An index equal to the number of steps means that the last one is done.
        game.FollowTraining(() => tutorial.currentIdx == tutorial.steps.Length, seen.Add);

        Assert.Equal(
            "welcome bandits card drag drag-hand start start-arrow tougher fallen meteor meteor-hand order order-hand done",
            string.Join(' ', seen));
        Assert.Equal(15, LevelManager.instance.currentHealth);
        game.Wait(3);
        // Three seconds on, neither another panel nor the offer to retry may have come up.
        Assert.Equal((null, false), (Panel, game.Shows("Retry")));
        game.Tap("Next");
        AwaitFirstDraw();
        Assert.Equal(["Start", "1-towerBuilt", "2-startBtnPressed", "3-magicUsed", "4-targetSet", "Complete"], milestones);
    }

    [Fact]
    public void A_player_who_slips_at_every_turn_is_reminded_and_still_wins()
    {
        FollowUntilHand("drag");
        game.Drag(game.PlaceOf("Card c005"), new Vector2(900, 200));
        // The reminder takes the place of the panel without moving the index on.
        Assert.Equal(("dragAgain", 3), (Panel, tutorial.currentIdx));

        // The battle stays held, however the player tries to go on without the button.
        game.FollowTraining(() => Panel == "tougher");
        game.Back();
        game.TapField(Scenes.Find<Tower>()!.position);
        Assert.Equal(0, Time.Scale);

        FollowUntilHand("meteor");
        game.PlayCard("s001", () => new Vector3(19, 0, -9));
        game.Until(() => Panel == "meteorAgain", "the reminder");
        Assert.Equal(8, tutorial.currentIdx);

        // Sent next to the bandit, Varek waits there for the order to attack.
        FollowUntilHand("order");
        // Read before Varek sets out, since both later taps aim from this spot.
        var bandit = Assert.Single(LevelManager.instance.enemies).Transform.Position;
        game.TapField(tutorial.varek.position);
        game.TapField(bandit + new Vector3(4.5f, 0, 0));
        game.Wait(20);
        // After 20 seconds beside it the bandit still lives, so standing near is not taken as an
        // order to attack.
        Assert.Single(LevelManager.instance.enemies);
        game.TapField(tutorial.varek.position);
        game.TapField(bandit);
        game.Until(() => Panel == "done", "the last panel");
    }

    [Fact]
    public void Skipping_is_offered_to_a_player_who_leaves_the_hand_unanswered()
    {
        FollowUntilHand("drag");
        game.Wait(4.5f);
        // After 4.5 seconds the button cannot be tapped yet; it has to come up during the tap that
        // follows.
        Assert.False(game.CanTap("Skip"));

        game.Tap("Skip");
        game.Tap("Yes");

        AwaitFirstDraw();
        Assert.Equal(["Start", "Skip"], milestones);
    }

    /// <summary>
    /// The panel's name alone is not enough: the hand must already be showing its drag, or the test
    /// would act too early.
    /// </summary>
    void FollowUntilHand(string panel) =>
        game.FollowTraining(() => tutorial.currentStepObject?.Name == panel && tutorial.ShownDrag is not null);

    void AwaitFirstDraw()
    {
        game.Until(() => game.ScreenName == nameof(FragmentID.FIRST_DRAW), "the first draw");
        // Single also proves that the battle scene is gone, and the scale of 1 that no panel left
        // time stopped.
        Assert.Equal((SceneNames.FirstDraw, 1), (Assert.Single(Scenes.All).Name, Time.Scale));
    }
}
