using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>Presents the first draw's card, then slides it aside for its details and the choice to keep it.</summary>
public sealed class UIFirstDraw_CardPreview : UIMono
{
    const float PauseSeconds = 2.5f, SlideSeconds = 0.25f;
    const float SlideTargetX = -275;
    const float TagAlpha = 200 / 255f;

    public SceneObject contentObj, btnSkipObj;
    public UIButton cliamButton, redrawButton;
    public LayoutRect cardRt;
    public CardModelView modelView;

    /// <summary>By grade, from C up.</summary>
    public List<SceneObject> borders = [], particles = [];

    /// <summary>The name on the card, and the one over its details.</summary>
    public UIText plateText, nameText;

    public Picture cardTypeImage, gradeTagBgImage;
    public Outline outlineEffect;
    public UIText gradeTagText;
    public UIAttributeGenerator attributeGenerator;
    public ChestItemReward reward = new();

    Routine? pause;

    public CardKey cardKey => new(reward.param.cardID ?? "", reward.param.grade ?? "");

    public int gradeIndex => GradeTag.IndexOf(cardKey.grade);

    public void Setup(ChestItemReward reward)
    {
        this.reward = reward;
        rectTransform.SetOffsets(Vector2.Zero, Vector2.Zero);
        ShowDetails(false);
        borders[gradeIndex].SetActive(true);
        particles[gradeIndex].SetActive(true);
        modelView.Show(cardKey.id, UIChestCard.Magnification);
        plateText.text = Translate.T(cardKey.id);
        pause = After(PauseSeconds, () => StartRoutine(MoveLeft()));
    }

    public IEnumerator MoveLeft()
    {
        btnSkipObj.SetActive(false);
        StopRoutine(pause);
        DisableAllParticles();

        var start = cardRt.AnchoredPosition;
        for (var progress = 0f; progress < 1;)
        {
            progress = MathF.Min(progress + Time.Delta / SlideSeconds, 1);
            cardRt.AnchoredPosition = start.WithX(float.Lerp(start.X, SlideTargetX, progress));
            yield return Wait.EndOfFrame;
        }

        ShowDetails(true);
        SetDetails();
    }

    public void DisableAllParticles() => particles.ForEach(effect => effect.SetActive(false));

    public void SetDetails()
    {
        nameText.text = Translate.T(cardKey.id);
        cardTypeImage.Sprite = reward.param.cardType switch
        {
            "Tower" => Core.assets.towerTypeSprite,
            "Hero" => Core.assets.heroTypeSprite,
            _ => cardTypeImage.Sprite,
        };
        gradeTagBgImage.Color = GradeTag.ColorOf(Core.assets.gradeTagColors, cardKey.grade).WithAlpha(TagAlpha);
        outlineEffect.Enabled = gradeIndex > 0;
        GradeTag.Write(gradeTagText, cardKey.grade);
        attributeGenerator.Setup(cardKey, isPopup: false, reward.param.cardType ?? "", useAssetBundle: false);
    }

    /// <summary>Grants the card, ends the first run and starts the game again.</summary>
    public void ClaimCard()
    {
        var kind = (reward.param.cardType ?? "").ToUpperInvariant().Replace("HERO", nameof(CARD_TYPE.CHARACTER));
        var save = Core.userPrefs;
        save.playerData.AddReward(Enum.Parse<REWARD_TYPE>(kind), cardKey, new Card { type = Enum.Parse<CARD_TYPE>(kind) });
        save.playerData.isTutorial = Core.cache.playedTutorial = true;

        // Left at its first step, the menu tutorial would keep the menus hidden for a battle that is not coming.
        save.tutorialData.ChkIsFinishTutorial();
        save.Save();
        ShowDetails(false);

        // The start-up replaces the collection with the server's, so that has to know of the card first.
        if (string.IsNullOrEmpty(save.userData.ID))
            Restart();
        else
            new UpdateCardFromClient(save.cardData.Save(), _ => Restart(), RestartAndSendAgain).Request();
    }

    static void Restart() => Scenes.Load(SceneNames.Loading);

    static void RestartAndSendAgain()
    {
        Core.userPrefs.playerData.sendCardToServer = false;
        Core.userPrefs.Save();
        Restart();
    }

    void ShowDetails(bool shown)
    {
        contentObj.SetActive(shown);
        cliamButton.Object.SetActive(shown);
        redrawButton.Object.SetActive(shown);
    }
}
