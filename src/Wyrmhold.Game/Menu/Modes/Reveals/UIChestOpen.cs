namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Deals the cards of a draw one by one, each waiting for a touch. The chest screen hands it the buttons' events.
/// </summary>
public sealed class UIChestOpen : UIMono
{
    /// <summary>Seconds from a long press to the card's details.</summary>
    public const float HOLD_TIME = 0.1f;

    // Keep the details on the screen.
    const float PopupMinX = -383, PopupMaxX = 375;

    public LayoutRect chestListParent;
    public ClipPlayer chestListAnimation;

    /// <summary>Lets touches through the cards until all are dealt; from then on they can be held.</summary>
    public FadeGroup chestListGroup;

    public UIButton btnOk;
    public SceneObject btnSkip, duplicateText;

    /// <summary>The whole screen as a button.</summary>
    public SceneObject bgTouchObj;

    public int maxDrawCount;

    /// <summary>The player has skipped, so that cards are dealt silently into their places.</summary>
    public bool canSkip;

    public bool isFinish, isDuplicate;
    public UIPopup_CardCharacter? charPopup;

    /// <summary>Raised when the card of a single draw has turned over.</summary>
    public Action? drawOneCallback;

    readonly List<UIChestCard> cards = [];
    List<ChestItemReward> rewardItems = [];
    List<bool> isDuplicates = [];
    Routine? holdRoutine;

    public IReadOnlyList<UIChestCard> Cards => cards;

    public UIChestCard CurrentCard => cards[^1];

    public int currentDrawCount => cards.Count;

    public static string GatherClipName(int cards) => $"cardDraw{cards}-toCentre";

    /// <param name="isDuplicates">For each reward; empty when none is to be marked.</param>
    public void Setup(int draw, List<ChestItemReward> rewards, List<bool> isDuplicates)
    {
        (maxDrawCount, rewardItems, this.isDuplicates) = (draw, rewards, isDuplicates);
        rectTransform.SetOffsets(Vector2.Zero, Vector2.Zero);
        SetupAnimationController();
        animationController.OnAninmationFinish.AddListener(OnMenuClipEnded);
        btnSkip.SetActive(draw > 1);
        DrawCard();
    }

    public void DrawCard()
    {
        var (place, reward) = (currentDrawCount, rewardItems[currentDrawCount]);
        var card = InstantiateAt(UIChestCard.TemplateFor(reward), chestListParent, false);
        card.OnAninmationFinish.AddListener(OnAninmationFinish);
        card.OnAninmationStop.AddListener(OnAninmationStop);
        card.Name = $"{Core.coreTemplates.chestDrawCard.Name}{maxDrawCount}-{place + 1}";

        var places = Resources.Require<DrawCardSetting>(DrawCardSetting.PATH);
        if (maxDrawCount is 5 or 10)
            card.Transform.LocalPosition = (maxDrawCount == 5 ? places.draw5CardPos : places.draw10CardPos)[place];

        card.index = place + 1;
        cards.Add(card);
        card.Setup(maxDrawCount, reward, canSkip);
        if (!canSkip)
            Core.audio.Play(reward.param.grade == "S" ? AudioId.SoundFX.CHEST_OPEN_5 : AudioId.SoundFX.CHEST_OPEN_3);
    }

    /// <summary>Sends the waiting card to its place; the next is dealt when it has arrived.</summary>
    public void Continue()
    {
        bgTouchObj.SetActive(false);
        btnSkip.SetActive(true);
        DisableDuplicateText();
        CurrentCard.SetParticleActive(false);
        if (cards is [_] or [.., { isFinishAnimation: true }, _])
            CurrentCard.SetContinueAnimation();
    }

    public void SetSkip()
    {
        canSkip = true;
        CurrentCard.DisableAnimation(true);
        while (currentDrawCount < maxDrawCount)
            DrawCard();
        cards.ForEach(card => card.isFinishAnimation = true);
        Gather();
    }

    public void StopCardEffects() => cards.ForEach(card => card.SetParticleActive(false));

    public void DisableDuplicateText() => duplicateText.SetActive(false);

    /// <summary>Has a touch anywhere end the reveal instead of moving it on.</summary>
    public void MakeTouchFinish()
    {
        var touch = bgTouchObj.Require<UIButton>();
        (touch.eventName, touch.eventValue) = ("finish", 1);
    }

    public void OnAninmationStop(ClipPlayer player, string clipName)
    {
        After(Time.Delta, () => bgTouchObj.SetActive(true));
        if (isDuplicates.Count > 0)
            duplicateText.SetActive(isDuplicate = isDuplicates[currentDrawCount - 1]);
        if (maxDrawCount != 1)
            return;

        AllowClosing();
        drawOneCallback?.Invoke();
    }

    public void OnAninmationFinish(ClipPlayer player, string clipName)
    {
        if (canSkip || maxDrawCount == 1 || cards.Find(card => card.animation == player) is not { } placed)
            return;

        placed.isFinishAnimation = true;
        placed.OnAninmationFinish.RemoveListener(OnAninmationFinish);
        placed.OnAninmationStop.RemoveListener(OnAninmationStop);
        if (currentDrawCount < maxDrawCount)
            DrawCard();
        else
            Gather();
    }

    /// <summary>Shows the details of the card under the finger, for as long as it is held.</summary>
    public void HoldAction()
    {
        if (cards.Find(card => card.holdArea.Rect.Contains(card.holdArea.ToLocal(Controls.PointerPosition))) is not { } held)
            return;

        var place = held.holdArea.Position.XY - Screen.Size / 2;
        var popupPos = maxDrawCount == 1 ? Vector2.Zero : place.WithX(Math.Clamp(place.X, PopupMinX, PopupMaxX));
        CancelAction();
        holdRoutine = After(HOLD_TIME, () =>
        {
            charPopup = Core.ui.popup.ShowPopup<UIPopup_CardCharacter>(Core.coreTemplates.cardCharacterPopupTemplate,
                PopupType.DESTROY);
            charPopup.rectTransform.AnchoredPosition = popupPos;
            charPopup.Setup(held.cardKey!);
        });
    }

    public void OnPointerUp()
    {
        CancelAction();

        // One that is still on its way in cannot be dismissed yet.
        if (!charPopup.Exists() || !Core.ui.popupController.isPopupInteractive)
            return;

        charPopup.Dismiss(PopupActionType.BACK);
        DestroyPopup();
    }

    public void CancelAction()
    {
        StopRoutine(holdRoutine);
        holdRoutine = null;
    }

    /// <summary>Forgets the details popup without closing it.</summary>
    public void DestroyPopup() => charPopup = null;

    protected override void OnFrame()
    {
        if (Controls.TouchCount == 0)
            OnPointerUp();
    }

    protected override void OnRemoveListener() => animationController?.OnAninmationFinish.RemoveListener(OnMenuClipEnded);

    void Gather()
    {
        bgTouchObj.SetActive(true);
        MakeTouchFinish();
        btnSkip.SetActive(false);
        animationController?.Play(chestListAnimation, GatherClipName(maxDrawCount));
    }

    void OnMenuClipEnded(ClipPlayer player, string clipName)
    {
        if (!clipName.Contains("toCentre") && !clipName.Contains("popUp"))
            return;

        AllowClosing();
        OnRemoveListener();
    }

    void AllowClosing()
    {
        btnOk.eventValue = 1;
        btnOk.Object.SetActive(true);
        isFinish = chestListGroup.BlocksPointer = true;
    }
}
