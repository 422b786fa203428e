namespace TowerDefense.Setup;

/// <summary>The wheel that is sometimes offered before a battle. A video spins it, and its prize lasts that battle.</summary>
public class RouletteHandler : SceneService<RouletteHandler>, IAdsInterface
{
    const string AdsKey = "3";
    const float SpinSeconds = 2;
    const float SpinDegrees = 5 * 360;

    /// <summary>How far from the middle of its slot the wheel may stop, in degrees.</summary>
    const float MaxMiss = 17.5f;

    const float SecondsBeforeClosing = 1;

    /// <summary>The wheel itself, which turns about its z axis.</summary>
    public SceneObject roulette;

    /// <summary>Each is turned about z by its angle on the wheel.</summary>
    public List<Transform> slotTransforms = [];

    /// <summary>The prizes that have not been given a slot yet.</summary>
    public List<RouletteItem> rouletteItems = [];

    public Button skipButton;
    public Button videoButton;
    public Backdrop? captureEffect;

    readonly Dictionary<Transform, RouletteItem> slotInfo = [];
    Transform? targetSlot;
    Routine? spin;

    /// <summary>Hands over the id of the prize.</summary>
    public event Action<string>? applyResult;

    protected override bool ReplacesEarlier => true;

    bool IsSpinning => spin is { IsDone: false };

    static RewardedAdsController Ads => RewardedAdsController.GetInstance();

    public void OnSkipButtonPressed()
    {
        Object.SetActive(false);
        Ads.SetListener(AdsKey, null);
    }

    public void OnVideoButtonPressed()
    {
        if (!Ads.IsLoaded(VIDEO_TYPE.ROULETTE))
            return;

        SetButtonsShown(false);
        ShowAds();
    }

    public void ShowAds() => Ads.ShowAds(VIDEO_TYPE.ROULETTE);

    public void OnCompleted(VIDEO_TYPE videoType)
    {
        if (videoType == VIDEO_TYPE.ROULETTE)
            StartToRotateRoulette();
        else
            OnSkipButtonPressed();
    }

    // Every placement's failures are heard, and skipping a wheel that is turning would throw away an earned prize.
    public void OnFailed(string msg) => SetButtonsShown(!IsSpinning);

    public void OnSkiped() => SetButtonsShown(!IsSpinning);

    public void StartToRotateRoulette()
    {
        SetButtonsShown(false);
        ForceResetRotatingRoulette();
        spin = StartRoutine(Spinning());
    }

    public void ApplyResult(Transform? tmpSlot)
    {
        if (tmpSlot is not null && slotInfo.TryGetValue(tmpSlot, out var prize))
            applyResult?.Invoke(prize.itemID);
    }

    public void ForceResetRotatingRoulette() => StopRoutine(spin);

    protected override void OnWake()
    {
        base.OnWake();
        skipButton.Clicked.AddListener(OnSkipButtonPressed);
        videoButton.Clicked.AddListener(OnVideoButtonPressed);
        Ads.SetListener(AdsKey, this);
    }

    protected override void OnEnable()
    {
        SetButtonsShown(true);
        captureEffect?.Capture();
        ForceResetRotatingRoulette();
        roulette.Transform.LocalEulerAngles = Vector3.Zero;
        FillSlots();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (RewardedAdsController.HasInstance())
            Ads.SetListener(AdsKey, null);
    }

    void SetButtonsShown(bool shown)
    {
        skipButton.Object.SetActive(shown);
        videoButton.Object.SetActive(shown);
    }

    void FillSlots()
    {
        var random = new Random(Time.FrameCount);
        slotInfo.Clear();
        foreach (var slot in slotTransforms.Take(rouletteItems.Count))
        {
            var prize = slotInfo[slot] = rouletteItems[random.Next(rouletteItems.Count)];
            prize.itemTransform.SetParent(slot, keepWorldPose: false);
            rouletteItems.Remove(prize);
        }

        targetSlot = slotInfo.Count > 0 ? slotTransforms[random.Next(slotInfo.Count)] : null;
    }

    IEnumerator Spinning()
    {
        yield return null;
        if (targetSlot is not null)
        {
            var target = Rng.Range(-MaxMiss, MaxMiss) - targetSlot.LocalEulerAngles.Z - SpinDegrees;
            var angle = roulette.Transform.LocalEulerAngles.Z;
            for (var elapsed = 0f; elapsed < SpinSeconds;)
            {
                elapsed += Time.UnscaledDelta;
                var t = elapsed / SpinSeconds;
                angle = Maths.Lerp(Maths.Lerp(0, angle, t), target, t);
                roulette.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
                yield return null;
            }

            ApplyResult(targetSlot);
        }

        yield return Wait.Seconds(SecondsBeforeClosing);
        OnSkipButtonPressed();
    }

    /// <summary>A prize: the id that the level manager knows it by, and its picture.</summary>
    public readonly record struct RouletteItem(string itemID, Transform itemTransform);
}
