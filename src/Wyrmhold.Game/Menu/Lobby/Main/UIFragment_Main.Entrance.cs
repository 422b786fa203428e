namespace Corvane.Wyrmhold.UI;

// How the buttons come on and settle. The public steps are there for the template's clips to bind to.
public sealed partial class UIFragment_Main
{
    public const string ButtonInClip = "btn-main-btn-in";

    const float LongestStaggerSeconds = 0.4f;
    const float SettleSeconds = 0.7f;

    /// <summary>The anchored height at which the two large buttons come to rest.</summary>
    const float RestingHeight = 25;

    public LayoutRect menuGroupRt;
    public ClipPlayer campaignAnimation;
    public ClipPlayer endlessAnimation;

    /// <summary>Brings a button on after a short random delay, so that several do not move in step.</summary>
    public void Play(ClipPlayer anim) => StartRoutine(randButtonShow(Rng.Range(0, LongestStaggerSeconds), anim));

    /// <summary>Shows the video button and the quest once the campaign button has settled.</summary>
    public IEnumerator Finish()
    {
        yield return Wait.Seconds(LengthOf(campaignAnimation) + SettleSeconds);
        ShowOffers();
    }

    /// <summary>Has each banner that has yet to take its place laid out again.</summary>
    public IEnumerator UpdateBannerPos()
    {
        // One try each: a banner's proper place may be 0 too.
        foreach (var banner in banners.Where(banner => banner.Transform.LocalPosition.X == 0))
        {
            banner.SetActive(false);
            banner.SetActive(true);
            yield return null;
        }
    }

    /// <summary>Puts every button in its resting pose at once.</summary>
    public void ResetButtonPosition()
    {
        Transform[] large = [campaignAnimation.Transform, endlessAnimation.Transform];
        foreach (var entry in menuGroupRt.Children.Concat(large))
        {
            SetNormalPosition(entry.Find("btn")?.Object, 0, "y");
            foreach (var caption in (string[])["name", "notification", "time"])
                SetNormalAlpha(entry.Find(caption)?.Object);
        }

        foreach (var button in large)
            SetNormalPosition(button.Object, RestingHeight, "y");
        StartCampaignBobbing();
        ShowOffers();
    }

    static float LengthOf(ClipPlayer anim) => anim.Clip?.Length ?? 0;

    /// <param name="posStr">The axis to set: "y", or else x.</param>
    static void SetNormalPosition(SceneObject? obj, float pos, string posStr)
    {
        if (obj?.Transform is LayoutRect rect)
            rect.AnchoredPosition = posStr == "y" ? new(rect.AnchoredPosition.X, pos) : new(pos, rect.AnchoredPosition.Y);
    }

    static void SetNormalAlpha(SceneObject? obj) => obj?.Get<FadeGroup>()?.Alpha = 1;

    void PlayEntrance()
    {
        if (!IsFirstOpening)
        {
            endlessButton.PlayIdleAnimation();
        }
        else if (fragmentController.uiSceneObj?.GetInChildren<ClipPlayer>() is { Clip: { } flight } camera)
        {
            camera[CameraClip]?.Speed = 2;
            camera.Play();
            After(flight.Length / 2, FinishZoomInOut);
        }

        if (Tutorial.tutorialStep > TUTORIAL_STEP.TUTORIAL_4_START)
            FinishAnimations();
    }

    IEnumerator randButtonShow(float time, ClipPlayer anim)
    {
        yield return Wait.Seconds(time);
        if (anim.Clips.Count > 1)
            anim.Play(ButtonInClip);
        else
            anim.Play();
        FinishAnimation(anim);
    }

    void FinishZoomInOut()
    {
        if (Tutorial.tutorialStep <= TUTORIAL_STEP.TUTORIAL_4_START)
            return;

        FinishAnimations();
        ShowOffers();
    }

    void FinishAnimations()
    {
        FinishAnimation(campaignAnimation);
        FinishAnimation(endlessAnimation);
    }

    /// <summary>Sets one of the two large buttons idling once its entrance has played.</summary>
    void FinishAnimation(ClipPlayer anim)
    {
        if (anim == campaignAnimation)
            After(LengthOf(anim), StartCampaignBobbing);
        else if (anim == endlessAnimation)
            After(LengthOf(anim), endlessButton.PlayIdleAnimation);
    }

    void StartCampaignBobbing() => campaignAnimation.GetInChildren<motionUpDown>()?.Enabled = true;

    void ShowOffers()
    {
        SetVideoAdsActive();
        SetMainQuestActive();
    }
}
