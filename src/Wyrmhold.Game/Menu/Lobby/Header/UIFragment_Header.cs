namespace Corvane.Wyrmhold.UI;

/// <summary>
/// The strip above every menu screen: profile, currencies, and the back and home buttons. Its events go to the current screen.
/// </summary>
public sealed class UIFragment_Header : UIMono
{
    const string Gem = "gem";
    const string Coin = "coin";

    static readonly Vector2 RootOffset = new(0, 2);
    static readonly Vector2 BarInsets = new(502, 260);

    public UIText lvText;
    public UIText coinText;
    public UIText gemText;
    public UIText energyText;
    public UIText expText;
    public UIText nameText;
    public SceneObject btnBack;
    public Picture homeImage;
    public UIButton btnHome;
    public Picture baseImageObj;
    public SceneObject lvObj, energyObj, gemObj, coinobj, profileObj;

    /// <summary>The time to the next point of energy.</summary>
    public UIText remainderText;

    /// <summary>Seconds that a counter takes to reach its new value.</summary>
    public float incrementTime = 1;

    /// <summary>From 0 to 100.</summary>
    public Slider expBarSlider;

    public Picture profileIconImage;

    int startGem, startCoin;

    static PlayerData Player => Core.userPrefs.playerData;

    /// <summary>The packaged portrait of one of the avatar choices.</summary>
    public static Sprite? AvatarIcon(int index) => Resources.Load<Sprite>($"ui-player-icon0{index + 1}");

    public void Setup(FragmentID fragmentID)
    {
        Core.events.OnCountEnergy.AddListener(OnCountEnergy);
        if (!Object.ActiveInHierarchy)
            Restore();

        // A screen always starts with the bar in place: the one before may have been left in the middle of a reveal.
        if (fragmentID != FragmentID.UNDEFINED)
        {
            ComeBack();
            SetBackEnabled(true);
        }

        SetActive(fragmentID is not (FragmentID.AGE or FragmentID.NAME));
        profileObj.SetActive(fragmentID == FragmentID.MAIN);
        if (fragmentID != FragmentID.UNDEFINED)
            ShowControls(onMain: fragmentID == FragmentID.MAIN);
        if (fragmentID == FragmentID.SELECT_TEAM)
            SetObjectActive(false);

        (startGem, startCoin) = (Player.Gem, Player.Coin);
        HideTimerIfFull();
        Refresh(Player, true);
        Layout.Settle();
    }

    /// <param name="isFirstLoad">Whether the counters jump to their values instead of counting up.</param>
    public void Refresh(PlayerData? playerData, bool isFirstLoad)
    {
        if (playerData is null)
            return;

        if (!isFirstLoad && Object.ActiveInHierarchy)
        {
            StartRoutine(IncrementRoutine(Gem, playerData.Gem, gemText));
            StartRoutine(IncrementRoutine(Coin, playerData.Coin, coinText));
        }
        else
        {
            gemText.text = $"{playerData.Gem}";
            coinText.text = $"{playerData.Coin}";
        }

        var maxExp = playerData.GetLevelMaxExp(playerData.Level);
        lvText.text = Translate.T("level.at", playerData.Level);
        expText.text = $"{Translate.T("u202")} {playerData.Exp}/{maxExp}";
        energyText.text = playerData.EnergyString;
        nameText.text = playerData.playerName;
        expBarSlider.Value = playerData.Exp / maxExp * 100;
        profileIconImage.Sprite = AvatarIcon(playerData.avatarIconIndex);
    }

    /// <param name="time">Seconds to the next point of energy.</param>
    public void OnCountEnergy(int time)
    {
        remainderText.text = $"{time / 60:00}:{time % 60:00}";
        remainderText.Object.SetActive(!Player.IsFullEnergy());
    }

    /// <summary>Shows or hides the three currencies.</summary>
    public void SetObjectActive(bool active)
    {
        energyObj.SetActive(active);
        gemObj.SetActive(active);
        coinobj.SetActive(active);
    }

    /// <summary>Plays the default clip, which takes the bar off the screen for a reveal.</summary>
    public void SlideAway(bool atOnce = false)
    {
        Get<ClipPlayer>()?.Play();
        if (atOnce)
            Get<ClipPlayer>()?.ShowLastFrame();
    }

    /// <summary>Undoes <see cref="SlideAway"/>.</summary>
    public void ComeBack()
    {
        Get<ClipPlayer>()?.Stop();
        if (Transform.Find("Header") is not LayoutRect bar)
            return;

        bar.Object.SetActive(true);
        bar.AnchoredPosition = Vector2.Zero;
    }

    public void SetBackEnabled(bool enabled) => btnBack.Get<UIButton>()?.Enabled = enabled;

    protected override void OnEnable() => HideTimerIfFull();

    protected override void OnAddListener() => Core.events.OnPlayerUpdated.AddListener(Refresh);

    protected override void OnRemoveListener()
    {
        Core.events.OnPlayerUpdated.RemoveListener(Refresh);
        Core.events.OnCountEnergy.RemoveListener(OnCountEnergy);
    }

    IEnumerator IncrementRoutine(string type, int targetValue, UIText text)
    {
        var start = type == Gem ? startGem : startCoin;
        for (var elapsed = 0f; elapsed < incrementTime; elapsed += Time.Delta)
        {
            text.text = $"{(int)double.Lerp(start, targetValue, elapsed / incrementTime)}";
            yield return null;
        }

        text.text = $"{targetValue}";
        if (type == Gem)
            startGem = targetValue;
        else
            startCoin = targetValue;
    }

    void Restore()
    {
        SetActive(true);
        rectTransform.SetOffsets(RootOffset, RootOffset);
        if (Transform.Find("Header") is not LayoutRect bar)
            return;

        bar.SetAnchors(Vector2.Zero, Vector2.One);
        bar.SetOffsets(BarInsets, -BarInsets);
    }

    // A lesson may have taken the home button away on the screen before. Away from the main screen, where the lessons
    // decide what shows, a screen that wants it hidden hides it again when it comes in.
    void ShowControls(bool onMain)
    {
        SetObjectActive(true);
        btnBack.SetActive(!onMain);
        if (!onMain)
            btnHome.Object.SetActive(true);
        homeImage.Sprite = onMain ? Core.assets.settingSprite : Core.assets.homeSprite;
        btnHome.eventName = onMain ? "setting" : "home";
    }

    void HideTimerIfFull()
    {
        if (Player.IsFullEnergy())
            remainderText.Object.SetActive(false);
    }
}
