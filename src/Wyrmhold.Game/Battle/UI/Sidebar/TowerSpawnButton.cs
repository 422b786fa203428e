/*
 * Holds the state of one card and shows it. InitializeButton must come first: it ties the card to
 * its tower, the level's currency and the HUD's selection, and OnDestroy unties it. Taps and drags
 * only raise events, which BuildSidebar turns into building; the tower's towerInitialized event
 * then reports the placement, which uses up one use and begins the cool-down. Every change of
 * uses, money or readiness ends in UpdateButton, which derives from them whether the card can be
 * pressed.
 */
namespace TowerDefense.UI;

/// <summary>
/// One card of the card bar, with its price, its uses and its cool-down. It is tapped, or dragged onto the field.
/// </summary>
public partial class TowerSpawnButton : Component, IDragHandler
{
    /// <summary>
    /// Stands in both amounts of a card without a limit and is never counted up or down.
    /// </summary>
    const int Unlimited = -1;

    /// <summary>The price.</summary>
    public Text buttonText;
    public Picture towerIcon;

    /// <summary>Covers the share of the card that is not ready.</summary>
    public Picture coolDownIcon;
    public Button buyButton;
    public Picture? energyIcon;

    /// <summary>The uses that are left.</summary>
    public Text amountText;
    public Picture frameImage;
    public Picture typeImage;
    public Color energyDefaultColor, energyInvalidColor;

    /// <summary>Plays while this card is being built.</summary>
    public Shine? selectionEffect;

    /// <summary>Shown as long as the shine plays.</summary>
    public SceneObject? selectionFrame;
    public List<Picture> starImages = [];
    public UIText? txtLevel;

    Tower m_Tower;
    Currency? m_Currency;
    /// <summary>
    /// The uses granted for the battle, and those left of them.
    /// </summary>
    int m_Amount, m_CurrentAmount;

    public event Action<Tower>? buttonTapped;

    /// <summary>Raised for every step of a drag outside the card.</summary>
    public event Action<Tower>? draggedOff;
    /// <summary>
    /// Raised last in a placement, when the uses and the cool-down are up to date.
    /// </summary>
    public event Action<Tower>? towerIsBuilt;

    public Tower tower => m_Tower;

    /// <summary>Whether the card can still be played in this battle, once there is MP for it.</summary>
    public bool HasUsesLeft => m_CurrentAmount is > 0 or Unlimited;

    /// <summary>
    /// A free tower passes whatever the MP; without a currency only a free one does.
    /// </summary>
    bool IsInReach => HasUsesLeft && (m_Tower.isFreeTower || (m_Currency?.CanAfford(m_Tower.purchaseCost) ?? false));
    bool IsBeingBuilt => GameUI.instance.currentTowerToBuild == m_Tower;

    /// <summary>
    /// To be called once per button, as each call subscribes again while OnDestroy removes one
    /// subscription.
    /// </summary>
    public void InitializeButton(Tower towerData)
    {
        m_Tower = towerData;
        towerData.towerInitialized += OnTowerInitialized;
        ShowRank();
        if (towerData.levels.Length == 0)
        {
            // The amounts stay 0 here, so the card cannot be played.
            Log.Warning("[Tower Spawn Button] No level data for tower");
        }
        else
        {
            buttonText.Value = $"{towerData.purchaseCost}";
            ShowFace();
            ReadTerms();
        }

        if (LevelManager.instanceExists)
            m_Currency = LevelManager.instance.currency;
        else
            Log.Warning("[Tower Spawn Button] No level manager to get currency object");
        m_Currency?.currencyChanged += UpdateButton;
        if (GameUI.instanceExists)
            GameUI.instance.selectionChanged += ResetSelectionEffect;
        // Needs the terms and the currency from above; without a currency it returns at once.
        UpdateButton();
    }

    public void UpdateButton()
    {
        if (m_Currency is null)
            return;
        if (m_Tower.levels.Length > 0)
            buttonText.Value = m_Tower.isFreeTower ? "0" : $"{m_Tower.purchaseCost}";
        amountText.Value = m_CurrentAmount == Unlimited ? "∞" : $"{m_CurrentAmount} / {m_Amount}";

        var isUsable = isCooledDown && IsInReach;
        // While a card cools down both sides are false, so this return keeps MP changes from
        // overwriting the partial cover that CoolingDown draws.
        if (isUsable == buyButton.Interactable)
            return;
        coolDownIcon.Fill = isUsable ? 0 : 1;
        // The scripted battle hands the cards out itself.
        if (!isUsable || !BattleContext.IsScriptedTutorial)
            buyButton.Interactable = isUsable;
    }

    public void OnClick()
    {
        if (BattleContext.Tutorial is { } tutorial)
            PointAtTargets(tutorial);
        // Read before the event, whose handler can change the tower being built. A second tap on
        // the same card must not light it up again.
        var wasBeingBuilt = IsBeingBuilt;
        buttonTapped?.Invoke(m_Tower);
        if (!wasBeingBuilt)
            Highlight();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var isHeld = GameUI.instance.state is GameUI.State.Paused or GameUI.State.GameOver;
        if (isHeld || !buyButton.IsUsable || Object.Require<LayoutRect>().Contains(pointer.Position))
            return;
        // Requiring a visible arrow keeps the later steps of a drag from pointing at the targets
        // anew once it is hidden.
        if (BattleContext.Tutorial is { arrow.ActiveSelf: true } tutorial)
            PointAtTargets(tutorial);
        draggedOff?.Invoke(m_Tower);
        // The handler may have refused the drag because another tower was being built.
        if (IsBeingBuilt)
            Highlight();
    }

    public void OnTowerInitialized(Tower placed)
    {
        // The order matters: the lesson reads the uses before this one is taken, and the cool-down
        // starts only if any are left afterwards.
        AdvanceLesson(placed);
        if (m_CurrentAmount != Unlimited)
            m_CurrentAmount--;
        if (m_CoolDownDuration > 0)
            BeginCoolDown();
        UpdateButton();
        towerIsBuilt?.Invoke(placed);
    }

    /// <summary>Grants one more use, ready at once and at no cost.</summary>
    public void SetFreeTower()
    {
        // A card that was used up never finished its cool-down, so the new use alone would not
        // make it ready.
        EndCoolDown();
        // m_Amount stays, so a card at 0 / 2 then shows 1 / 2, and a full one 3 / 2.
        if (m_CurrentAmount != Unlimited)
            m_CurrentAmount++;
        m_Tower.SetFreeTower();
        UpdateButton();
    }

    /// <summary>
    /// Ignores its argument, which is there to fit selectionChanged: any change of selection puts
    /// out the highlight of every card.
    /// </summary>
    public void ResetSelectionEffect(Tower? tmpTower)
    {
        selectionEffect?.Stop();
        selectionFrame?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // The tower is null if the button goes before it was initialized.
        m_Tower?.towerInitialized -= OnTowerInitialized;
        m_Currency?.currencyChanged -= UpdateButton;
        if (GameUI.instanceExists)
            GameUI.instance.selectionChanged -= ResetSelectionEffect;
        StopWaitingForWaves();
    }

    void Highlight()
    {
        // Drags call this at each step; a shine that is already playing must not start over.
        if (selectionEffect is { IsPlaying: false })
            selectionEffect.Play();
        selectionFrame?.SetActive(true);
    }

    void ShowRank()
    {
        txtLevel?.Value = Translate.T("level.at", m_Tower.cardLv);
        // Without a saved card of this ID and grade the star images stay as the template has them.
        if (Core.userPrefs.cardData.FindCardById(m_Tower.towerID, m_Tower.cardGrade) is not { } owned)
            return;
        for (var i = 0; i < starImages.Count; i++)
            starImages[i].Object.SetActive(i < owned.star);
    }

    void ShowFace()
    {
        var assets = Core.assets;
        // Index into the frame sprites; any grade other than C, B or A takes the last one, 3.
        var grade = m_Tower.cardGrade switch { "C" => 0, "B" => 1, "A" => 2, _ => 3 };
        towerIcon.Sprite = HudPictures.Portrait(m_Tower);
        frameImage.Sprite = assets.GetSprite(assets.cardFrameSprites, grade);
        coolDownIcon.Sprite = assets.GetSprite(assets.newCardFramesWithIcon, grade);
        // Only units are looked up by type; everything else counts as magic. An unlisted type
        // keeps the picture it has.
        typeImage.Sprite = (m_Tower.IsUnit ? CardTypeSetting.Current.GetCardType(m_Tower.towerID) : CARD_TYPE.MAGIC) switch
        {
            CARD_TYPE.CHARACTER => assets.GetSprite(assets.newCardType, 0),
            CARD_TYPE.MAGIC => assets.GetSprite(assets.newCardType, 1),
            CARD_TYPE.TOWER => assets.GetSprite(assets.newCardType, 2),
            _ => typeImage.Sprite,
        };
    }

    /// <summary>
    /// Reads the first level, so levels must not be empty. The scripted battle replaces the terms:
    /// one use of c005, s001 without limit, no uses of other cards until SetFreeTower grants one,
    /// and no cool-down.
    /// </summary>
    void ReadTerms()
    {
        var terms = m_Tower.levels[0].levelData;
        (m_Amount, m_CoolDownDuration) = BattleContext.IsScriptedTutorial
            ? (m_Tower.towerID switch { "c005" => 1, "s001" => Unlimited, _ => 0 }, 0)
            : (terms.amount, terms.coolDownDuration);
        m_CurrentAmount = m_Amount;
        // Makes the card ready from the start, since isCooledDown begins as false.
        EndCoolDown();
    }
}
