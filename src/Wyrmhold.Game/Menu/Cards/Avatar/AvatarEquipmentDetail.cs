using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>The avatar screen's panel on the worn piece: how far it has come, and what its next level or star costs.</summary>
public sealed class AvatarEquipmentDetail : UIMono
{
    /// <summary>A reply can be in before the second half of a double tap, which must not buy another level.</summary>
    const float DoubleTapSeconds = 0.35f;

    public SceneObject parentObj, materialObj, upgradeButtonObj, levelupObj;
    public Picture iconImage, upgradeBtnImage, upgradeBtnCoinImage;
    public UIText unequippedText, nameText, txtLevel, lvText, maxLevelText, upgradeText, upgradeCoinText;
    public List<Picture> starImages = [];
    public List<UIMaterialItem> materialItems = [];
    public UIButton upgradeBtn;
    public Transform levelupEffectParent, upgradeEffectParent;

    /// <summary>What is due next. With nothing shown, none of them.</summary>
    public bool isUpgrade, isEvolve, isMax;

    readonly List<SceneObject> effects = [];
    AvatarEquipment? avatarEquipment;
    UpgradeCost? cost;
    float deafUntil;

    /// <summary>
    /// Whether a piece gets the level-up badge. That is never for a star, and asks for the coins of a top-grade card, so it
    /// only nudges a player who has plenty.
    /// </summary>
    public static bool DeservesBadge(string id) =>
        Core.userPrefs.cardData.FindCardById(id, "") is { } card
        && CardGrades.IsUpgradeDue(card.lv, card.star)
        && card.lv < CardGrades.MaxLevel(CardGrades.EquipmentGrowth)
        && UpgradeMethod.CostOf(new(id, CardGrades.EquipmentGrowth), card.lv, isUpgrade: true).IsAffordable;

    public void Setup(AvatarEquipment? equip)
    {
        DestroyAllEffects();
        avatarEquipment = equip is { id: not "" } ? equip : null;
        (isUpgrade, isEvolve, isMax, cost) = (false, false, false, null);
        SetParentActive(avatarEquipment is not null);
        if (avatarEquipment is not null)
            Refresh(avatarEquipment);
    }

    public void SetParentActive(bool active)
    {
        parentObj.SetActive(active);
        unequippedText.Object.SetActive(!active);
    }

    public bool IsReach() => cost is { IsAffordable: true };

    /// <summary>Buys the level or the star that is due.</summary>
    /// <param name="OnDataChanged">Runs once the panel shows the result.</param>
    public void UpgradeOrEvolve(Action OnDataChanged)
    {
        if (avatarEquipment is not { } piece || cost is not { IsAffordable: true } || Time.RealTime < deafUntil)
            return;

        deafUntil = Time.RealTime + DoubleTapSeconds;
        var isLevel = isUpgrade;
        if (isLevel)
            AnalyticsController.GetInstance().NewResourceEvent(ResourceFlowType.Sink, "Coin", cost.Coins, "EquipmentUpgrade", piece.id);
        else
            Core.audio.Play(AudioId.SoundFX.CARD_UPGRADE);

        UpgradeMethod.Request(new(piece.id, ""), isLevel, cost, () =>
        {
            // The back key still works while the reply is awaited.
            if (!piece.Exists())
                return;

            if (isLevel)
                Celebrate();
            piece.SetData();
            Refresh(piece);
            OnDataChanged();
        });
    }

    public void DestroyAllEffects()
    {
        StopAllRoutines();
        effects.ForEach(effect => effect.Destroy());
        effects.Clear();
    }

    void Refresh(AvatarEquipment piece)
    {
        var (level, stars) = (piece.cardLv, piece.starNum);
        isMax = level >= CardGrades.MaxLevel(CardGrades.EquipmentGrowth);
        isUpgrade = CardGrades.IsUpgradeDue(level, stars);
        isEvolve = !isMax && level == CardGrades.LevelCap(stars);
        cost = isMax ? null : UpgradeMethod.CostOf(new(piece.id, ""), level, isUpgrade);

        iconImage.Sprite = piece.contentImage.Sprite;
        nameText.text = Translate.T(piece.id);
        txtLevel.text = $"LV {level}";
        lvText.text = $"LV: {level}/{CardGrades.LevelCap(stars)}";
        starImages.ShowStars(stars, CardGrades.MaxStars(CardGrades.EquipmentGrowth));
        levelupObj.SetActive(DeservesBadge(piece.id));
        maxLevelText.Object.SetActive(isMax);
        materialObj.SetActive(!isMax);
        upgradeButtonObj.SetActive(!isMax);
        if (cost is not null)
            ShowCost(cost);
    }

    void ShowCost(UpgradeCost price)
    {
        foreach (var (index, row) in materialItems.Index())
            row.SetActive(index < price.Materials.Count);
        foreach (var (row, (id, count)) in materialItems.Zip(price.Materials))
            row.Setup(id, "", count);

        var (assets, canPay) = (Core.assets, IsReach());
        upgradeText.text = Translate.T(isUpgrade ? "u206" : "u207");
        upgradeCoinText.text = $"{price.Coins}";
        upgradeBtnImage.Sprite = canPay ? assets.enableUpgradeBtnImage : assets.disableUpgradeBtnImage;
        upgradeBtnCoinImage.Sprite = canPay ? MaterialCell.LoadSmallImage("icon-coin") : assets.disableCoinImage;
        upgradeBtn.Interactable = canPay;
    }

    void Celebrate()
    {
        Core.audio.Play(AudioId.SoundFX.CARD_UPGRADE);
        Play(Core.coreTemplates.levelupEffectObj, levelupEffectParent);
        Play(Core.coreTemplates.equipmentUpgradeEffectObj, upgradeEffectParent);

        void Play(SceneObject template, Transform parent)
        {
            var effect = Template.Copy(template, parent);
            effects.Add(effect);
            After(effect.GetAllInChildren<ParticleSystem>().Max(particles => particles.Duration), () =>
            {
                effects.Remove(effect);
                effect.Destroy();
            });
        }
    }
}
