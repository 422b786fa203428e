/*
 * Runs the video button of the lobby, from the offer to the cooldown that follows a reward. A
 * click reaches OfferVideo, which asks RewardedAdsController for a video, and SetVideoAdsActive
 * has registered this screen as the listener that hears how it went. A completed video is reported
 * through a WatchAds request, and only its success callback, AfterWatch, starts the cooldown. From
 * then on OnCountAds shows the time left and brings the button back when none remains.
 */
using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

// The button that trades a video for a chest.
public sealed partial class UIFragment_Main : IAdsInterface
{
    const string AdsListenerKey = "1";
    /// <summary>
    /// Thirty minutes, which OnCountAds shows in the form without hours.
    /// </summary>
    const int VideoCoolDownSeconds = 1800;

    /// <summary>Videos that a player is ever rewarded for.</summary>
    const int VideoLimit = 25;

    public UIText adsTimerText;
    public SceneObject adsButtonObj;
    public ClipPlayer adsButtonAnimation;
    public ClipPlayer adsExplainationMarkAnimation;

    public void OnCompleted(VIDEO_TYPE videoType)
    {
        if (videoType != VIDEO_TYPE.VIDEO_CHEST)
            return;

        Core.ui.ShowNetworkLoading();
        new WatchAds(AfterWatch, null).Request();
    }

    public void OnFailed(string msg)
    {
        Core.ui.popup.ShowMessage(msg);
        Phone.UsageAnalytics.LogEvent("ads Fail");
    }

    public void OnSkiped() { }

    /// <param name="remainder">Seconds until the next video.</param>
    public void OnCountAds(int remainder)
    {
        // 3725 seconds give 125 / 60 = "02" minutes and "05" seconds, and the integer division
        // below adds 1 hour.
        var (minutes, seconds) = ($"{remainder % 3600 / 60:00}", $"{remainder % 60:00}");
        adsTimerText.text = remainder >= 3600
            ? Translate.T("time.hms", $"{remainder / 3600}", minutes, seconds)
            : Translate.T("time.ms", minutes, seconds);
        // Setup also calls this by hand, so a remainder of 0 has to hide the text from the start.
        adsTimerText.Object.SetActive(remainder > 0);

        if (Player.AdsRemainderTime > 0)
        {
            adsButtonObj.SetActive(false);
        }
        else if (!IsFirstOpening)
        {
            // On the first opening this is left out, and ShowOffers brings the button on through
            // SetVideoAdsActive instead.
            ShowAdButton();
            adsButtonAnimation.Play(MainQuestSystem.ReadyClip);
        }
    }

    static void OfferVideo()
    {
        Phone.UsageAnalytics.LogEvent("Main UI ads");
        if (Player.AdsRemainderTime > 0)
            return;

        if (Player.rewardedAdsCount < VideoLimit)
            RewardedAdsController.GetInstance().ShowAds(VIDEO_TYPE.VIDEO_CHEST);
        else
            AdsMaxLimit();
    }

    static void AdsMaxLimit() => Core.ui.popup.ShowMessage(Translate.T("lobby.video.limit"));

    void SetVideoAdsActive()
    {
        if (!(Core.cache.behavioralAds || Core.cache.contextualAds) || Player.secondaryAdsCount >= VideoLimit)
        {
            adsButtonObj.SetActive(false);
            return;
        }

        if (Player.AdsRemainderTime <= 0)
            ShowAdButton();
        // Registered during a cooldown too, when the button is left as it is. OnRemoveListener
        // clears the same key.
        RewardedAdsController.GetInstance().SetListener(AdsListenerKey, this);
    }

    void ShowAdButton()
    {
        adsButtonObj.SetActive(true);
        adsExplainationMarkAnimation.Object.SetActive(true);
        adsExplainationMarkAnimation.Play();
    }

    void KeepAdButtonMoving()
    {
        adsButtonAnimation.PlayAutomatically = true;
        adsButtonAnimation.Play();
    }

    void AfterWatch()
    {
        Core.ui.popup.ShowMessage(Translate.T("u331"));
        Player.AdsRemainderTime = VideoCoolDownSeconds;
        Core.userPrefs.achievementData.UpdateAchievementByType("ads", 1, true);
        AdsRemainderController.GetInstance().StartCounting();
        Phone.UsageAnalytics.LogEvent("ads Complete");
        // The reply can arrive after the player has left this screen. The cooldown and the
        // achievement above count in either case, while the lines below touch objects that went
        // with the screen.
        if (!this.Exists())
            return;

        adsButtonAnimation.Stop();
        // Stopping the clip midway can leave the button tilted, so its rotation is put back by
        // hand.
        adsButtonAnimation.Transform.LocalRotation = Quaternion.Identity;
        CountBadges();
        adsButtonObj.SetActive(false);
    }
}
