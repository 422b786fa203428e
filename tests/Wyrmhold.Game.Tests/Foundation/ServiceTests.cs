/*
 * Checks the services that the rest of the game leans on: events, singletons, scene start-up, lazy
 * templates, delayed actions, clips, logging and the account. Most tests create objects in the
 * simulated world and move it on with `Step` or `Run`, because destruction and timing take effect
 * only as frames pass. Scene loads and quitting serve to show which objects survive. `Controller`
 * and `Keeper` are small subclasses that give each of the two singleton bases something to act on.
 */
namespace Wyrmhold.Game.Tests;

public sealed class ServiceTests : GameTest
{
    [Fact]
    public void A_listener_added_twice_is_called_twice_and_removed_at_once()
    {
        var ticks = Core.events.OnCountEnergy;
        var heard = new List<int>();
        ticks.AddListener(heard.Add);
        // Removes the listener while the event is being raised. The second `heard.Add` still hears
        // 1, so that round runs on the list as it stood at its start. One removal takes out both
        // copies, so 2 is not heard. Each `heard.Add` makes a new delegate, but delegates with the
        // same target and method are equal.
        ticks.AddListener(_ => ticks.RemoveListener(heard.Add));
        ticks.AddListener(heard.Add);
        ticks.Invoke(1);
        ticks.Invoke(2);
        Assert.Equal([1, 1], heard);
    }

    [Fact]
    public void A_controller_outlives_scenes_ousts_duplicates_and_is_gone_after_quitting()
    {
        var first = Controller.GetInstance();
        var duplicate = new SceneObject().Add<Controller>();
        // The duplicate goes during the next frame, so a step must pass before the check.
        Step();
        Assert.False(duplicate.Object.Exists());
        LoadEmptyScene();
        Assert.Same(first, Controller.GetInstance());

        World.Quit();
        Assert.Null(Controller.GetInstance());
    }

    [Fact]
    public void A_controller_announces_its_coming_and_going()
    {
        var heard = new List<string>();
        // The instance is made before anyone listens, yet the first "ready" is still expected, so
        // it has to reach late listeners too.
        Controller.GetInstance(autoCreate: true);
        Controller.OnInstanceReady += _ => heard.Add("ready");
        Controller.OnInstancePreRemoved += _ => heard.Add("going");
        // By the time the removal is announced `HasInstance` must already be false, hence "gone
        // False".
        Controller.OnInstanceRemoved += () => heard.Add($"gone {Controller.HasInstance()}");
        LoadEmptyScene();
        Controller.GetInstance();
        Assert.Equal(["ready", "going", "gone False", "ready"], heard);
    }

    [Fact]
    public void A_service_object_is_made_anew_after_its_scene_has_gone()
    {
        var first = Core.abLoader;
        Assert.Same(first, Core.abLoader);
        LoadEmptyScene();
        // A cached reference to the destroyed loader would fail here; the property has to notice
        // that and make a new one.
        Assert.True(Core.abLoader.Exists() && Core.abLoader != first);
    }

    [Theory]
    [InlineData(SceneNames.Loading), InlineData("elsewhere")]
    public void A_scene_opened_directly_goes_through_start_up_once(string scene)
    {
        var startUps = 0;
        Scenes.Register(SceneNames.Loading, () =>
        {
            // Counts how often the loading scene is built. Opened elsewhere, `Dev` must lead
            // there; opened in the loading scene itself, it must not load it again. Both rows
            // therefore expect 1.
            startUps++;
            return [new SceneObject().Add<Corvane.Wyrmhold.Dev>().Object];
        });
        Scenes.Register("elsewhere", () => [new SceneObject().Add<Corvane.Wyrmhold.Dev>().Object]);
        Scenes.Load(scene);
        Run(0.2f);
        Assert.Equal((SceneNames.Loading, 1), (Scenes.Active.Name, startUps));
    }

    [Fact]
    public void A_template_is_built_only_when_it_is_asked_for()
    {
        var built = 0;
        Content.MenuTemplates.AddScreen(
            FragmentID.UNDEFINED, () => LayoutRect.Create($"Screen {++built}").Object.Add<BaseFragment>());
        var setting = Core.coreTemplates.fragmentSettings.Single(screen => screen.fragmentID == FragmentID.UNDEFINED);
        Assert.Empty(Template.All);
        // The two calls return different copies, while the factory behind them runs once.
        Assert.NotSame(setting.GetFragment(), setting.GetFragment());
        Assert.Equal(1, built);
    }

    [Fact]
    public void A_delayed_action_runs_on_real_time_and_dies_with_its_object()
    {
        // With the scale at 0 game time stands still, so only a delay measured in real time can
        // end.
        Time.Scale = 0;
        var ran = new List<string>();
        var doomed = new SceneObject().Add<UIMono>();
        doomed.DelayAction(2, () => ran.Add("doomed"));
        new SceneObject().Add<UIMono>().DelayAction(2, () => ran.Add("kept"));
        Run(1.9);
        // The object is destroyed at 1.9 seconds, just before its action is due at 2. The run then
        // ends at 2.1, where only the surviving object's action has been added.
        doomed.Destroy(() => ran.Add("destroyed"));
        Run(0.2);
        Assert.Equal(["destroyed", "kept"], ran);
    }

    [Fact]
    public void A_clips_end_is_announced_after_the_length_of_the_default_clip()
    {
        // The played clip lasts 0.1 seconds, but its end is announced after the 1 second of
        // "default": nothing at 0.9, and "short" by 1.1.
        var player =
            new SceneObject().Add<ClipPlayer>().With(new Clip("default", 1, Wrap.Once), new Clip("short", 0.1f, Wrap.Once));
        var controller = Corvane.Wyrmhold.AnimationController.GetInstance();
        string? ended = null;
        controller.OnAninmationFinish.AddListener((_, name) => ended = name);
        controller.Play(player, "short");
        Run(0.9);
        Assert.Null(ended);
        Run(0.2);
        Assert.Equal("short", ended);
    }

    [Fact]
    public void A_logger_writes_only_its_chosen_level()
    {
        var logger = new Logger<Controller>();
        // The level is a static member of a generic type, so it is set for `Logger<Controller>`
        // and not for loggers of other types.
        Logger<Controller>.log_level = LOGLEVEL.ERROR;
        logger.w("hidden");
        logger.e("{0} left", 1.5);
        Assert.Equal(["Error - [Controller]: 1.5 left"], Logged);
    }

    [Fact]
    public void A_delayed_clip_starts_within_its_range()
    {
        var clip = new Clip("sway", 5, Wrap.Once);
        var player = new SceneObject().Add<ClipPlayer>().With(clip);
        // Automatic play is turned off and the player stopped, so that only the delay component
        // can start the clip. At 0.4 seconds the shortest delay of 0.5 has not passed; at 0.8 the
        // longest of 0.7 has.
        player.PlayAutomatically = false;
        player.Stop();
        var delay = player.Object.Add<Corvane.Wyrmhold.AnimationDelayRandom.animationDelayRandom>();
        (delay.animationName, delay.timeMin, delay.timeMax) = (clip, 0.5f, 0.7f);
        Run(0.4);
        Assert.False(player.IsPlaying);
        Run(0.4);
        Assert.True(player.IsPlayingClip("sway"));
    }

    [Fact]
    public void A_missing_entry_counts_in_an_average()
    {
        var present = new SceneObject().Add<Keeper>();
        present.Transform.Position = new(2, 0, 0);
        // The sum of 2 is divided by both entries, the null one included, which gives 1.
        Assert.Equal(new Vector3(1, 0, 0), TowerDefense.Utilities.VectorHelper.FindAveragePosition([present, null]));
    }

    [Fact]
    public void A_persistent_battle_manager_outlives_its_scene()
    {
        new SceneObject().Add<Keeper>();
        LoadEmptyScene();
        Assert.True(Keeper.instanceExists);
    }

    [Fact]
    public void An_outside_login_needs_both_halves_and_its_token_is_neither_saved_nor_logged()
    {
        Core.account.Setup("provider", "");
        Assert.False(Core.account.hasAccountInfo);
        Core.account.Setup("provider", "secret");
        Assert.True(Core.account.hasAccountInfo);
        // Looks for the token both in the log lines and in the stored user preferences.
        Assert.DoesNotContain([.. Logged, EncryptedPlayerPrefs.GetString(UserPrefsData.KEY)], text => text.Contains("secret"));
    }

    sealed class Keeper : TowerDefense.Utilities.PersistentSingleton<Keeper>;

    /// <summary>
    /// Passing its own type gives the generic base separate static members, so the instance and
    /// events used here belong to this class alone.
    /// </summary>
    sealed class Controller : Corvane.Wyrmhold.Singleton<Controller>;
}
