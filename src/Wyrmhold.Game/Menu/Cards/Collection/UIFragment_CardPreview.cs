namespace Corvane.Wyrmhold.UI;

/// <summary>The preview of a tower, hero or spell: its model on a swaying card, its figures and its skills.</summary>
public class UIFragment_CardPreview : CardPanel
{
    public const string IdleClip = "card-idle", HopClip = "card-hop", TwirlClip = "card-twirl";

    const float IdleSpeed = 0.5f;
    const float OutlineAlpha = 9 / 255f;

    /// <summary>Seconds for which a new star is on show before the popup that announces it.</summary>
    const float EvolvePopupDelay = 0.5f;

    /// <summary>How far a blow may fall short of its damage, and pass it.</summary>
    const float WeakestBlow = 0.95f, StrongestBlow = 1.05f;

    /// <summary>The kind of damage that a card's attack shows, first choice first.</summary>
    static readonly ATTRIBUTE[] AttackKinds = [ATTRIBUTE.MAGIC_DMG, ATTRIBUTE.POS_DMG, ATTRIBUTE.FIRE_DMG, ATTRIBUTE.PHY_DMG];

    public Transform modelTransform;
    public ClipPlayer cardAnimation;

    /// <summary>One for each grade, lowest first.</summary>
    public List<SceneObject> cardBorders = [], evolveEffectObjs = [];

    /// <summary>What a tower or hero stands on, and what a spell floats in.</summary>
    public SceneObject charCard, magicCard;

    /// <summary>What stays in the air around the card after a level, and after a star.</summary>
    public SceneObject levelupProjectObj, evolveProjectObj;

    public UIText gradeTagText;
    public Picture gradeTagBgImage, cardTypeImage, cardTypeBaseImage;
    public Outline outlineEffect;
    public CardPreviewAttributeGenerator attrGenerator;

    /// <summary>The range of a blow, and the health, on the card. The health's row is hidden for cards without any.</summary>
    public UIText? atkText, hpText;

    // The template for spells has their picture where the other has the skills.
    public Picture? magicSpriteRender;
    public SceneObject? skillRt;
    public UISkill? uiSkill;
    public CardPreivewSkill? cardPreivewSkill;

    SceneObject? modelObj;

    public override void Setup(CardKey key, OrderedDictionary<CardKey, UICard> cards)
    {
        cardAnimation[IdleClip]?.Speed = IdleSpeed;
        base.Setup(key, cards);
        Layout.Settle();

        var save = Core.userPrefs;
        if (save.tutorialData.tutorialStep == TUTORIAL_STEP.TUTORIAL_2_COMPLETE)
            UITutorialController.GetInstance().Tutorial2UpgradeCardPreview();
        else if (!save.playerData.isTutorial)
            UITutorialController.GetInstance().ActiveButton(1, "upgrade", "back");
    }

    public override void Show(UICard card)
    {
        modelObj?.DestroyNow();
        modelObj = card.modelTemplate is { } model ? Template.Copy(model, modelTransform) : null;
        modelObj?.SetLayerOfTree(modelTransform.Object.Layer);
        base.Show(card);
        ShowGrade();
        ShowKind();
    }

    public override void Refresh()
    {
        base.Refresh();
        attrGenerator.Setup(Card.Key, IsReach(), isAvatar: false, equipmentID: "");
        ShowStrength();
    }

    public override void DestroyAllEffects()
    {
        base.DestroyAllEffects();
        evolveEffectObjs.ForEach(effect => effect.SetActive(false));
    }

    protected override void AfterUpgrade()
    {
        Celebrate(HopClip);
        After(Burst(isEvolve: false) * RedrawShare, Refresh);
    }

    protected override void AfterEvolve()
    {
        Celebrate(TwirlClip);
        StartRoutine(PresentNewStar());
    }

    /// <summary>
    /// Shows the card's strongest kind of damage as the range that its blows fall in, and its health, with the factors of
    /// grade and level that the figures beside them and the battle use.
    /// </summary>
    void ShowStrength()
    {
        var attack = AttackKinds.Select(attrGenerator.ValueOf).FirstOrDefault(damage => damage > 0);
        atkText?.text = attack >= 1
            ? $"{(int)MathF.Ceiling(WeakestBlow * attack)}-{(int)MathF.Ceiling(StrongestBlow * attack)}"
            : Stat.Write(attack);

        var health = attrGenerator.ValueOf(ATTRIBUTE.HP);
        hpText?.text = Stat.Write(health);
        hpText?.Transform.Parent?.Object.SetActive(health > 0);
    }

    void ShowGrade()
    {
        var (assets, index) = (Core.assets, GradeTag.IndexOf(Card.grade));
        GradeTag.Write(gradeTagText, Card.grade);
        gradeTagBgImage.Sprite = assets.gradeTagSprites[index];
        cardTypeBaseImage.Sprite = assets.cardTypeBaseSprites[index];
        outlineEffect.Enabled = index > 0;
        outlineEffect.Color = GradeTag.ColorOf(assets.gradeTagEffectColors, Card.grade).WithAlpha(OutlineAlpha);
        foreach (var (place, border) in cardBorders.Index())
            border.SetActive(place == index);
    }

    void ShowKind()
    {
        charCard.SetActive(Card.type != CARD_TYPE.MAGIC);
        magicCard.SetActive(Card.type == CARD_TYPE.MAGIC);
        cardTypeImage.Sprite = CardLooks.KindBadge(Card.cid);
        magicSpriteRender?.Sprite = Card.previewSprite;
        skillRt?.SetActive(Card.type == CARD_TYPE.TOWER);
        if (Card.type != CARD_TYPE.TOWER)
            return;

        uiSkill?.Setup(Card.cid, Card.grade);
        cardPreivewSkill?.Setup(Card.cid);
    }

    void Celebrate(string clip)
    {
        Core.audio.Play(AudioId.SoundFX.CARD_UPGRADE);
        cardAnimation.Play(clip);
        cardAnimation.PlayQueued(IdleClip);
    }

    /// <summary>Plays the level-up effect, and gives its seconds.</summary>
    float Burst(bool isEvolve)
    {
        levelupProjectObj.SetActive(!isEvolve);
        evolveProjectObj.SetActive(isEvolve);
        return PlayEffect(Core.coreTemplates.levelupEffectObj);
    }

    IEnumerator PresentNewStar()
    {
        var (button, gathering) = (costView.upgradeBtn, evolveEffectObjs[GradeTag.IndexOf(Card.grade)]);
        button.Interactable = false;
        gathering.SetActive(true);
        yield return Wait.Seconds(DurationOf(gathering));

        gathering.SetActive(false);
        yield return Wait.Seconds(Burst(isEvolve: true) / 2);

        Refresh();
        button.Interactable = false;
        yield return Wait.Seconds(EvolvePopupDelay);

        Core.ui.popup.ShowPopup<UIPopup_Evolve>(Core.coreTemplates.evolvePopup, PopupType.DESTROY)
            .Setup(Translate.T("u211"), Card.starNum - 1, Card.starNum);
        button.Interactable = IsReach();
    }
}
