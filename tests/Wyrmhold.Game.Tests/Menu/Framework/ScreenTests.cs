/*
 * Checks the switching of screens and the input that reaches them, using the probes of the base
 * class. A switch is requested through Core.ui and carried out over several steps: the old screen
 * is asked whether it may go, hears that it leaves, and the new one fades in and becomes idle.
 * Most tests stop at a point in this course or let it end, and then compare the Heard record. A
 * test that needs a half-finished fade waits for the new screen's alpha and not for a fixed time.
 */
using System.Runtime.CompilerServices;

namespace Wyrmhold.Game.Tests;

/// <summary>Switching screens, and what reaches them.</summary>
public sealed class ScreenTests : MenuTest
{
    [Fact]
    public void The_last_request_wins_and_one_during_a_switch_is_ignored()
    {
        var request = new UIFragmentParam(FragmentID.CARD);
        request.AddParam("page", 2);
        var old = Screens.currentFragment;
        // Both requests come before the next step, so the second replaces the first and MAIN is
        // never opened again.
        Core.ui.SwitchFragment(FragmentID.MAIN);
        Core.ui.SwitchFragment(request);

        Game.Until(() => Screens.currentFragment is { Name: "card", alpha: > 0 and < 1 }, "the fade");
        // The card screen is still fading in, so this request is dropped and not kept for later.
        // The record would otherwise show the card leaving.
        Core.ui.SwitchFragment(FragmentID.MAIN);
        Game.Wait(2);

        Assert.Equal("main leaves, card idle 2", Heard);
        Assert.False(old.Exists());
        Assert.Same(Core.assets.backgroundSprites[1], Screens.backgroundImage.Sprite);
        Assert.True(Screens.bgCanvas.IsRunning && !Screens.uiSceneObj!.ActiveSelf);
    }

    /// <summary>The window collects when it hears that a screen is torn down, which is worth it only if nothing holds it.</summary>
    [Fact]
    public void A_screen_that_is_left_is_reported_torn_down_once_and_is_held_by_nothing()
    {
        // The callback is static and would reach into later tests, so it is put back in the
        // finally block.
        var host = Scenes.AfterTearingDown;
        var reports = 0;
        Scenes.AfterTearingDown = () => reports++;
        try
        {
            var left = Unheld();
            Core.ui.SwitchFragment(FragmentID.CARD);
            AwaitScreen(FragmentID.CARD);
            // The fade has to be over and the old screen torn down before the collection, or it
            // would still be in use.
            Game.Wait(1);
            GC.Collect();

            Assert.Equal(1, reports);
            Assert.False(left.TryGetTarget(out _));
        }
        finally
        {
            Scenes.AfterTearingDown = host;
        }
    }

    [Fact]
    public void A_screen_may_refuse_to_go()
    {
        ((Probe)Screens.currentFragment!).staysPut = true;
        Core.ui.SwitchFragment(FragmentID.CARD);
        Game.Wait(1);
        // The empty record shows that a refused switch does not even call BeforeDismiss.
        Assert.Equal(("MAIN", ""), (Game.ScreenName, Heard));
    }

    [Fact]
    public void An_error_during_a_fade_does_not_lock_the_menu()
    {
        Core.ui.SwitchFragment(FragmentID.CARD);
        Game.Until(() => Screens.currentFragment is { Name: "card", alpha: > 0 }, "the fade");

        // The error is expected here, so it is logged within Tolerating. Afterwards the new screen
        // has to be fully visible and not stuck half faded.
        Game.Tolerating(() => Log.Error("Something else went wrong."));
        Game.Step(3);

        Assert.Equal(("CARD", 1), (Game.ScreenName, Screens.currentFragment!.alpha));
    }

    [Fact]
    public void The_transition_hides_the_switch_and_never_stays()
    {
        var cover = Screens.uiTransition!;
        Screens.PlayTransition(new(FragmentID.CARD));
        Game.Until(() => Heard != "", "the old screen to leave");
        // The old screen leaves at the moment when the cover is fully opaque, so the change itself
        // cannot be seen.
        Assert.Equal(1, cover.image.Color.A);
        AwaitScreen(FragmentID.CARD);
        Game.Wait(0.5f);
        Assert.False(cover.IsRunning);

        Screens.PlayTransition(new(FragmentID.MAIN));
        // Switching the whole core off cuts the transition short. It must not still be running,
        // and covering the menu, when the core comes back.
        Core.SetActive(false);
        Core.SetActive(true);
        Assert.False(cover.IsRunning);
    }

    /// <summary>
    /// With a hold the click "probe 7" is missing and "hold" comes after "finish". The ordinary tap
    /// that follows shows that the next click is not swallowed.
    /// </summary>
    [Theory]
    [InlineData(0, "touch, probe 7, finish")]
    [InlineData(0.5f, "touch, finish, hold")]
    public void A_long_press_is_a_hold_in_place_of_a_click(float seconds, string events)
    {
        Game.Hold("probe", seconds);
        Game.Wait(1);
        Tap("probe");
        Assert.Equal($"{events}, touch, probe 7, finish", Heard);
    }

    [Fact]
    public void A_hold_up_refuses_clicks_until_its_holder_is_gone()
    {
        var holder = new SceneObject("Holder");
        Core.ui.AddHold(holder, "busy");
        Tap("probe");
        // The hold is never released by a call; the end of its holder has to be enough. While it
        // is up, touch and finish still arrive and only the click is missing.
        holder.Destroy();
        Tap("probe");
        Assert.Equal("touch, finish, touch, probe 7, finish", Heard);
    }

    [Fact]
    public void The_network_spinner_blocks_the_pointer_and_the_back_key()
    {
        Core.ui.ShowNetworkLoading();
        // Showing it twice and hiding it once must leave it hidden, so the calls are not counted.
        // The back key pressed in between must leave no trace, hence the single "back".
        Core.ui.ShowNetworkLoading();
        Game.Back();
        Assert.False(Game.CanTap("probe"));

        Core.ui.HideNetworkLoading();
        Game.Step();
        Game.Back();
        Assert.Equal("back", Heard);
    }

    [Fact]
    public void A_tap_leaves_a_sparkle_that_goes_by_itself()
    {
        Game.Tap(new Vector2(300, 200));
        Assert.Equal(new Vector2(300, 200), Assert.Single(Core.ui.tapLayer.Children).Position.XY);
        Game.Wait(1);
        Assert.Empty(Core.ui.tapLayer.Children);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_stand_in_video_pays_only_when_it_is_watched_to_its_end(bool watch)
    {
        List<bool> outcomes = [];
        // The video has to run on even though the game's time stands still.
        Time.Scale = 0;
        Phone.VideoPlayer.Play(outcomes.Add);
        Assert.False(Game.CanTap("probe"));

        if (!watch) Game.Tap("Close video");
        Game.Wait(6);

        // Just one outcome may be reported, either after closing early or after the six seconds,
        // which are enough for the video to end.
        Assert.Equal([watch], outcomes);
        Assert.True(Game.CanTap("probe"));
    }

    /// <summary>
    /// The strong reference lives only in this method's frame. Inlined, it could stay alive in the
    /// calling test and keep the screen from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<BaseFragment> Unheld() => new(Screens.currentFragment!);
}
