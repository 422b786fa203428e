/*
 * Tests the advertising, analytics, attribution, support and age controllers without real
 * services. The test class is itself both the ad listener and the video player: Play logs the
 * showing and posts its end to the main thread, and the listener methods write the outcome to
 * heard. What goes to the other services is read back from the log by its bracketed prefix. Posted
 * and queued work needs Step to run, so the tests step before they assert.
 */
using Corvane.Wyrmhold.Online;

namespace Wyrmhold.Game.Tests;

public sealed class ServiceControllerTests : GameTest, IAdsInterface, IVideoPlayer
{
    readonly List<string> heard = [];
    /// <summary>
    /// Read when a posted video closes, not when it starts, so a test sets it before the Step that
    /// ends the video.
    /// </summary>
    bool watchesToTheEnd;

    public ServiceControllerTests() => Phone.VideoPlayer = this;

    static RewardedAdsController Ads => RewardedAdsController.GetInstance();

    [Fact]
    public void Only_a_video_that_is_watched_to_its_end_is_rewarded_and_the_next_is_always_ready()
    {
        Ads.SetListener("1", this);
        Ads.SetListener("2", null);
        // Asked for before any Step, this showing leaves nothing in heard; the three entries
        // expected below all come from the loop.
        Ads.ShowAds(VIDEO_TYPE.ROULETTE);
        Step(2);
        foreach (var watches in new[] { true, false, true })
        {
            watchesToTheEnd = watches;
            Ads.ShowAds(VIDEO_TYPE.ROULETTE);
            Step(2);
        }
        Assert.Equal(["ROULETTE", "skipped", "ROULETTE"], heard);
        // Two of the three videos were watched to the end, and the skipped one does not count.
        Assert.Equal(2, Player.rewardedAdsCount);
    }

    [Fact]
    public void A_video_that_fails_to_load_is_reported_and_not_offered()
    {
        Core.SDKSetting.buyEnergyAdUnit = "";
        Ads.SetListener("1", this);
        Step(3);
        Assert.Equal(["Ads fail to load: no ad unit"], heard);
        // The failure stays with the one ad type whose unit was blanked; the chest video still
        // loads.
        Assert.Equal((false, true), (Ads.IsLoaded(VIDEO_TYPE.BUY_ENERGY), Ads.IsLoaded(VIDEO_TYPE.VIDEO_CHEST)));
    }

    [Fact]
    public void The_other_networks_play_but_never_reward()
    {
        SecondaryAdsController.GetInstance().SetListener(this);
        TertiaryAdsController.GetInstance().SetListener(this);
        Step();
        TertiaryAdsController.GetInstance().ShowAds();
        SecondaryAdsController.GetInstance().ShowAds();
        Step(4);
        // The last video is watched to its end, yet heard gains no completion: three showings
        // leave a single "skipped".
        watchesToTheEnd = true;
        SecondaryAdsController.GetInstance().ShowAds();
        Step(2);
        Assert.Equal(["skipped"], heard);
        Assert.Equal(3, Logged.Count(line => line == "playing"));
    }

    [Fact]
    public void A_funnel_step_is_sent_each_time_and_its_companion_once_per_save()
    {
        // Emptied so that the companion event is still due. The first call then sends "Step" and
        // "Step-Funnel", the second "Step" and its error but no companion.
        Player.debugFunnelEvents = [];
        AnalyticsController.GetInstance().Funnel("Step");
        AnalyticsController.GetInstance().Funnel("Step", ErrorSeverity.Error, "Why");
        Assert.Equal(["design Step", "design Step-Funnel", "design Step", "error Error Why"], SentTo("analytics"));
    }

    [Fact]
    public void The_first_launch_is_reported_once_per_save()
    {
        for (var run = 0; run < 2; run++)
        {
            Component[] controllers = [AnalyticsController.GetInstance(), AttributionController.GetInstance()];
            Step(3);
            // Destroying the controllers makes the next round create them anew, as a second launch
            // would, while the player's data stays. Hence "started" comes twice and the
            // first-launch events once.
            Array.ForEach(controllers, controller => controller.Object.DestroyNow());
        }
        Assert.Equal(["started", "design FTUE:FirstLaunch", "design FTUE2:FirstLaunch", "started"], SentTo("analytics"));
        Assert.Single(SentTo("attribution"), "FirstLaunch");
    }

    [Fact]
    public void The_attribution_reports_outlive_scenes_and_open_only_a_web_store_link()
    {
        var reports = new SceneObject(nameof(AttributionCallbacks)).Add<AttributionCallbacks>();
        // Replaces the open scenes, which would take the reports object along if it belonged to
        // one of them.
        LoadEmptyScene();
        List<Uri> opened = [];
        Device.AddressOpened += opened.Add;
        reports.OnStoreLinkGenerated("https://example.org/store");
        // A file address must not reach the device, so opened holds the web link alone.
        reports.OnStoreLinkGenerated("file:///etc/passwd");
        reports.OnConversionData("organic");

        Assert.True(reports.Exists());
        Assert.Equal([new Uri("https://example.org/store")], opened);
        Assert.Contains("AttributionCallbacks: conversion data: organic", Logged);
    }

    [Fact]
    public void Support_follows_the_players_language()
    {
        SupportController.GetInstance();
        // Lets the first language go out before the change; otherwise "language en" might be
        // missing from the list.
        Step();
        Core.userPrefs.gameSetting.localeId = (int)Locale.VI;
        Core.events.OnLanguageChanged.Invoke();
        Assert.Equal(["language en", "language vi"], SentTo("support").Where(line => line.StartsWith("language")));
    }

    /// <summary>
    /// With a limit of 13, a birth year 13 years back still counts as a child and 14 does not. An
    /// unlisted country has no child even at 0, while an empty country still has a limit, which 17
    /// is past.
    /// </summary>
    [Theory]
    [InlineData("AA", 13, true), InlineData("AA", 14, false), InlineData("ZZ", 0, false), InlineData("", 0, true)]
    [InlineData("", 17, false)]
    public void A_player_is_a_child_until_the_year_after_reaching_the_limit(string country, int yearsAgo, bool isChild)
    {
        var ages = GeoAgeController.GetInstance();
        ages.GetAgeSetting()!.AgeDict["AA"] = 13;
        Assert.Equal(isChild, ages.isMatchAge(country, Clock.Now.Year - yearsAgo));
    }

    void IAdsInterface.OnCompleted(VIDEO_TYPE videoType) => heard.Add($"{videoType}");

    void IAdsInterface.OnFailed(string msg) => heard.Add(msg);

    void IAdsInterface.OnSkiped() => heard.Add("skipped");

    void IVideoPlayer.Play(Action<bool> closed)
    {
        Log.Info("playing");
        // Posting keeps the closing out of the Play call, so the controller has returned from
        // showing the video before it hears the result.
        MainThread.Post(() => closed(watchesToTheEnd));
    }

    IEnumerable<string> SentTo(string service) =>
        Logged.Where(line => line.StartsWith($"[{service}] ")).Select(line => line[(service.Length + 3)..]);
}
