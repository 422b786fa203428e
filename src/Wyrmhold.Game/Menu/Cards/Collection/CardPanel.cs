using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>
/// What the previews of cards and of equipment share: one tile of a page shown large, the way to its neighbours, and the
/// purchase of its next level or star.
/// </summary>
public abstract class CardPanel : UIMono
{
    /// <summary>How far into the level-up effect the new figures appear.</summary>
    protected const float RedrawShare = 0.3f;

    public UIText nameText, descText, lvCountText, lvMaxText;
    public List<Picture> starImages = [];

    /// <summary>Left, then right.</summary>
    public List<SceneObject> arrowObjs = [];

    public UpgradeCostView costView;
    public Transform levelupEffectParent;

    /// <summary>Whether the next step is a level, and not a star.</summary>
    public bool isUpgrade = true;

    /// <summary>A step was just paid and is being presented, so a press is the second half of a double tap.</summary>
    protected bool isPresenting;

    readonly List<SceneObject> effects = [];
    OrderedDictionary<CardKey, UICard> cards = [];

    /// <summary>The tile on show.</summary>
    [NotCopied] public UICard Card;

    /// <param name="cards">The tiles of the page, in order.</param>
    public virtual void Setup(CardKey key, OrderedDictionary<CardKey, UICard> cards)
    {
        Setup();
        if (!Core.userPrefs.playerData.isTutorial)
            UITutorialController.GetInstance().SetTutorialButton();

        this.cards = cards;
        Show(cards[key]);
    }

    /// <summary>Turns to a tile of the page.</summary>
    public virtual void Show(UICard card)
    {
        Card = card;
        SetLeftArrow(GetPrevious() is not null);
        SetRightArrow(GetNext() is not null);
        Refresh();
    }

    public void SetLeftArrow(bool shown) => arrowObjs[0].SetActive(shown);

    public void SetRightArrow(bool shown) => arrowObjs[1].SetActive(shown);

    /// <summary>Redraws the shown card from the save.</summary>
    public virtual void Refresh()
    {
        var lv = Card.Level;
        isPresenting = false;
        isUpgrade = Card.IsUpgradeDue;
        nameText.text = Translate.T(Card.cid);
        descText.text = Translate.T(Card.cid.Insert(1, "d"));
        lvCountText.text = $"{lv}";
        lvMaxText.text = $" / {CardGrades.LevelCap(Card.starNum)}";
        foreach (var (place, star) in starImages.Index())
        {
            star.Sprite = Core.assets.newStarSprites[place < Card.starNum ? 1 : 0];
            star.Object.SetActive(place <= Card.Rank);
        }

        var isComplete = lv >= CardGrades.LevelCap(Card.Rank + 1);
        var cost = isComplete ? null : UpgradeMethod.CostOf(Card.Key, lv, isUpgrade);
        costView.Show(cost, Translate.T(isUpgrade ? "u206" : "u207"));
    }

    public UICard? GetNext() => Neighbour(1);

    public UICard? GetPrevious() => Neighbour(-1);

    /// <summary>Whether the step on show can be paid now.</summary>
    public bool IsReach() => !isPresenting && costView.IsReach;

    public void Upgrade()
    {
        if (!Card.IsUpgradeDue || costView.Cost is not { HasMaterials: true } cost)
            return;

        Request(cost, isUpgrade: true, AfterUpgrade);
        var (eventName, item) = Card.type == CARD_TYPE.EQUIPMENT
            ? ("EquipmentUpgrade", Card.cid)
            : ("CardUpgrade", $"{Card.grade} - {Card.cid}");
        AnalyticsController.GetInstance().NewResourceEvent(ResourceFlowType.Sink, "Coin", cost.Coins, eventName, item);
    }

    public void Evolve()
    {
        if (!Card.IsUpgradeDue && costView.Cost is { } cost)
            Request(cost, isUpgrade: false, AfterEvolve);
    }

    /// <summary>Ends every effect, and with them a redraw that was waiting for one.</summary>
    public virtual void DestroyAllEffects()
    {
        StopAllRoutines();
        effects.ForEach(effect => effect.OrNull()?.Destroy());
        effects.Clear();
    }

    /// <summary>The save has the new level; presents it, and redraws.</summary>
    protected abstract void AfterUpgrade();

    /// <summary>The tile has the new star; presents it, and redraws.</summary>
    protected abstract void AfterEvolve();

    protected static float DurationOf(SceneObject effect) =>
        effect.GetAllInChildren<ParticleSystem>(includeInactive: true).Max(particles => particles.Duration);

    /// <summary>Starts a copy of an effect that clears itself away, and gives its seconds.</summary>
    protected float PlayEffect(SceneObject template)
    {
        var effect = Template.Copy(template, levelupEffectParent);
        var seconds = DurationOf(effect);
        effects.Add(effect);
        effect.Destroy(seconds * (1 + RedrawShare));
        return seconds;
    }

    UICard? Neighbour(int step) => cards.Values.ElementAtOrDefault(cards.IndexOf(Card.Key) + step);

    void Request(UpgradeCost cost, bool isUpgrade, Action present)
    {
        var tile = Card;
        UpgradeMethod.Request(tile.Key, isUpgrade, cost, () =>
        {
            if (!isUpgrade)
                tile.starNum++;

            // By the time of the reply the panel may be closed, or turned to another card.
            if (!this.Exists() || tile != Card)
                return;

            isPresenting = true;
            present();
        });
    }
}
