using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>The avatar screen's panel on the worn piece: how far it has come, and what its next level or star costs.</summary>
public sealed class AvatarEquipmentDetail : UpgradeCostView
{
    public SceneObject parentObj, levelupObj;
    public Picture iconImage;
    public UIText unequippedText, nameText, txtLevel, lvText;
    public List<Picture> starImages = [];
    public Transform levelupEffectParent, upgradeEffectParent;

    /// <summary>What is due next. With nothing shown, none of them.</summary>
    public bool isUpgrade, isEvolve, isMax;

    readonly List<SceneObject> effects = [];
    readonly DoubleTapGuard tapGuard = new();
    AvatarEquipment? avatarEquipment;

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
        isUpgrade = isEvolve = isMax = false;
        SetParentActive(avatarEquipment is not null);
        if (avatarEquipment is not null)
            Refresh(avatarEquipment);
    }

    public void SetParentActive(bool active)
    {
        parentObj.SetActive(active);
        unequippedText.Object.SetActive(!active);
    }

    /// <summary>Buys the next level, if one is due.</summary>
    /// <param name="OnDataChanged">Runs once the panel shows the result.</param>
    public void Upgrade(Action OnDataChanged)
    {
        if (!isUpgrade || avatarEquipment is not { } piece || Cost is not { } cost || !tapGuard.TryPass())
            return;

        ReportSpending(cost.Coins, piece.id);
        Buy(piece, cost, () =>
        {
            Celebrate();
            OnDataChanged();
        });
    }

    /// <summary>Buys the next star, if one is due.</summary>
    /// <param name="OnDataChanged">Runs once the panel shows the result.</param>
    public void Evolve(Action OnDataChanged)
    {
        if (isUpgrade || avatarEquipment is not { } piece || Cost is not { } cost || !tapGuard.TryPass())
            return;

        Core.audio.Play(AudioId.SoundFX.CARD_UPGRADE);
        Buy(piece, cost, OnDataChanged);
    }

    public void CheckCanLevelUp() => levelupObj.SetActive(DeservesBadge(avatarEquipment?.id ?? ""));

    public void SetStar()
    {
        if (avatarEquipment is not { } piece)
            return;

        txtLevel.text = Translate.T("level.at", piece.cardLv);
        starImages.ShowStars(piece.starNum, CardGrades.MaxStars(CardGrades.EquipmentGrowth));
    }

    public void DestroyAllEffects()
    {
        effects.ForEach(effect => effect.OrNull()?.Destroy());
        effects.Clear();
    }

    static void ReportSpending(int coins, string id) =>
        AnalyticsController.GetInstance().NewResourceEvent(ResourceFlowType.Sink, "Coin", coins, "EquipmentUpgrade", id);

    void Buy(AvatarEquipment piece, UpgradeCost cost, Action onShown) =>
        UpgradeMethod.Request(new(piece.id, ""), isUpgrade, cost, () =>
        {
            // The screen may be gone by the time of the reply.
            if (!piece.Exists())
                return;

            piece.SetData();
            Refresh(piece);
            onShown();
        });

    void Refresh(AvatarEquipment piece)
    {
        var (level, stars) = (piece.cardLv, piece.starNum);
        isMax = level >= CardGrades.MaxLevel(CardGrades.EquipmentGrowth);
        isUpgrade = CardGrades.IsUpgradeDue(level, stars);
        isEvolve = !isMax && level == CardGrades.LevelCap(stars);
        Show(isMax ? null : UpgradeMethod.CostOf(new(piece.id, ""), level, isUpgrade), Translate.T(isUpgrade ? "u206" : "u207"));

        iconImage.Sprite = piece.contentImage.Sprite;
        nameText.text = Translate.T(piece.id);
        lvText.text = Translate.T("level.atColon", $"{level}/{CardGrades.LevelCap(stars)}");
        SetStar();
        CheckCanLevelUp();
    }

    void Celebrate()
    {
        Core.audio.Play(AudioId.SoundFX.CARD_UPGRADE);
        effects.Add(Template.Copy(Core.coreTemplates.levelupEffectObj, levelupEffectParent));
        effects.Add(Template.Copy(Core.coreTemplates.equipmentUpgradeEffectObj, upgradeEffectParent));
        foreach (var effect in effects[^2..])
            effect.Destroy(effect.GetAllInChildren<ParticleSystem>().Max(particles => particles.Duration));
    }
}
