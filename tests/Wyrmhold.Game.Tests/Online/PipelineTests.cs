/*
 * Sends game actions to a scripted server and checks which callback runs, which popup shows and
 * whether the waiting sign goes away. The constructor leaves an empty scene active over the
 * start-up scene. Callbacks write to the shared field heard, mostly by appending, so a callback
 * that runs twice or beside another shows in the text. StartStage is the common path for the tests
 * about one answer; the others build their own requests and run frames with Exchange. The last
 * test covers the loading bar alone.
 */
using Corvane.Wyrmhold.API;
using static Wyrmhold.Game.Tests.ScriptedServer;

namespace Wyrmhold.Game.Tests;

/// <summary>The request pipeline against a server that misbehaves, in a menu that is not the start-up scene's.</summary>
public sealed class PipelineTests : OnlineTest
{
    /// <summary>
    /// Attribute arguments must be constants, so this marks the rows whose popup text is looked up
    /// by Translate when the test runs.
    /// </summary>
    const string General = "the general message";

    string heard = "";

    public PipelineTests()
    {
        OpenStartUpScene();
        LoadEmptyScene(LoadMode.Additive);
        Scenes.Active = Scenes.Named("empty")!;
    }

    static bool IsBusy => Scenes.Find<NetworkLoading>() is not null;

    /// <summary>
    /// Success needs status 200, the method that was asked for and a state. Even a well-formed
    /// success under 201 fails, with the general message. A 500 shows a popup only when its error
    /// has extraInfo, whose entries are joined by line breaks with null skipped.
    /// </summary>
    [Theory]
    [InlineData(200, """{"method":"classic","state":"success","status":"fine"}""", "success", null)]
    [InlineData(200, "", "failure", null), InlineData(200, "<html>", "failure", null), InlineData(200, "[]", "failure", null)]
    [InlineData(200, """{"method":"endless","state":"success"}""", "failure", null)]
    [InlineData(200, """{"method":"classic"}""", "failure", null)]
    [InlineData(201, """{"method":"classic","state":"success"}""", "failure", General)]
    [InlineData(404, "", "failure", General), InlineData(500, """{"params":{}}""", "failure", null)]
    [InlineData(500, """{"params":{"error":{"type":"MAINTENANCE"}}}""", "failure", null)]
    [InlineData(500, """{"params":{"error":{"extraInfo":["a",null,"b"]}}}""", "failure", "a\nb")]
    public void Every_answer_runs_one_callback_and_ends_the_wait(int status, string body, string outcome, string? popup)
    {
        Remote.Answers["classic"] = new(body, status);
        StartStage();
        Assert.Equal((outcome, popup == General ? Translate.T("u326") : popup, false), (heard, PopupText, IsBusy));
    }

    [Theory]
    [InlineData(Fault.Silence), InlineData(Fault.Stall), InlineData(Fault.CutOff)]
    public void An_answer_that_does_not_arrive_is_a_quiet_failure(Fault fault)
    {
        Http.TimeoutScale = 0.1f;
        // The body would be a success if it came whole, so the failure can only come from the
        // transfer.
        Remote.Answers["classic"] = new("""{"method":"classic","state":"success"}""", fault: fault);
        StartStage();
        Assert.Equal(("failure", null, false), (heard, PopupText, IsBusy));
    }

    [Theory]
    [InlineData(200), InlineData(500)]
    public void The_account_id_reaches_the_log_from_no_save_request_or_reply(int status)
    {
        const string Id = "secret-account";
        Core.userPrefs.userData.ID = Id;
        Remote.Answers["classic"] = new($$"""{"method":"classic","state":"success","id":"{{Id}}"}""", status);

        Core.userPrefs.Save();
        StartStage();

        // Proves that the upload was logged at all; without it the next check would pass on an
        // empty log.
        Assert.Contains(Logged, line => line.Contains(">> upload"));
        Assert.DoesNotContain(Logged, line => line.Contains(Id));
    }

    [Fact]
    public void A_ban_reaches_no_callback_and_its_popup_quits()
    {
        // This reply has no state, which would otherwise run the failure callback. The empty heard
        // shows that the locked status is dealt with instead of it.
        Remote.Reply("classic", """ "status":"locked" """);
        StartStage();
        Assert.Equal(("", "Your account has banned.", false), (heard, PopupText, IsBusy));
        ConfirmPopup();
        Assert.True(Device.QuitRequested);
    }

    [Fact]
    public void A_quiet_action_shows_no_popup_and_the_session_is_sent_but_never_logged()
    {
        Core.cache.sessionId = "secret";
        // No answer is scripted, so the server replies 404. The same status brings up the general
        // message for a stage start, but not for this action.
        new GetGameData(null, () => heard = "failure").Request();
        Exchange();
        var headers = Remote.Calls.Single().Headers;
        Assert.Equal(("failure", null), (heard, PopupText));
        Assert.Equal(
            ["application/json; charset=UTF-8", "secret", "1.0.0"],
            [headers["Content-Type"], headers["Authorization"], headers["Version"]]);
        Assert.DoesNotContain(Logged, line => line.Contains("secret"));
    }

    /// <summary>
    /// A time scale of 0 must not hold requests back, and none may leave its Request object behind.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1)]
    public void Requests_go_out_together_and_are_released_even_if_answered_before_their_turn(float timeScale)
    {
        Time.Scale = timeScale;
        Remote.Reply("lose");
        for (var i = 0; i < 5; i++)
            new Lose(() => heard += "x", null).Request();
        Exchange();
        Assert.Equal("xxxxx", heard);
        Assert.Empty(Scenes.FindAll<Request>());
    }

    [Fact]
    public void A_reply_that_a_later_one_has_overtaken_changes_nothing_that_it_brought()
    {
        using var held = new System.Threading.ManualResetEventSlim();
        // The purchase is sent first but its reply is held until the other has been handled. Its
        // callback still runs, yet its energy of 5 must not replace the newer 9.
        Remote.Answers["buyenergy"] = new("""{"method":"buyenergy","update":{"currency":{"coin":50,"energy":5}}}""") { Held = held };
        Remote.Reply("useEnergy", """ "update":{"inventory":{"item001":0},"currency":{"coin":50,"energy":9}} """);
        new BuyEnergy("gem", () => heard += "bought ", null).Request();
        new UseEnergy("item001", () => heard += "used ", null).Request();

        // Only the second can arrive, so frames must not wait for the first.
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); heard == "" && clock.Elapsed.TotalSeconds < 10;)
            Step();
        held.Set();
        Exchange();

        Assert.Equal(("used bought ", 9, 50), (heard, Player.Energy, Player.Coin));
    }

    [Fact]
    public void A_fault_in_a_callback_is_logged_and_is_not_taken_for_a_failure()
    {
        Remote.Reply("lose");
        new Lose(() => throw new KeyNotFoundException(), () => heard = "failure").Request();
        Exchange();
        Assert.Equal((1, ""), (TakeErrors().Length, heard));
        Assert.Empty(Scenes.FindAll<Request>());
    }

    [Fact]
    public void A_request_whose_scene_goes_still_arrives_but_is_never_answered()
    {
        Remote.Reply("lose");
        new Lose(() => heard = "success", () => heard = "failure").Request();
        // Destroyed before any frame has run: the call still reaches the server, but neither
        // callback is heard.
        Manager.GetInstance().Object.DestroyNow();
        Exchange();
        Assert.Equal((1, ""), (Remote.CallsTo("lose"), heard));
    }

    [Fact]
    public void The_loading_bar_waits_for_a_ready_load_and_then_completes_once()
    {
        var loading = iMono.InstantiateAt(Core.coreTemplates.loading, Core.ui.fragmentController.loadingLayer, false);
        loading.OnLoadingCompleted += () => heard += $"{loading.slider.Value} {loading.loadingProgressText.text}";
        loading.ResetProgress();
        // Just short of ready, this must leave the bar at 0 and the audio object inactive.
        loading.SetupProgress(0.89f);
        Run(3);
        Assert.Equal((0, false), (loading.slider.Value, Core.audio.Object.ActiveSelf));
        loading.SetupProgress(SceneLoad.ReadyProgress);
        Run(4);
        Assert.Equal("100 100%", heard);
    }

    /// <summary>
    /// Puts up the waiting sign, starts a stage and runs the frames for its answer. Checking IsBusy
    /// first gives meaning to the later checks that it is false.
    /// </summary>
    void StartStage()
    {
        Core.ui.ShowNetworkLoading(Core.ui.fragmentController.loadingLayer);
        Assert.True(IsBusy);
        new Classic("1-1-1", state => heard += state, () => heard += "failure").Request();
        Exchange();
    }
}
