namespace Corvane.Wyrmhold.UI;

/// <summary>An owned card in the lists of the team screen.</summary>
public sealed class SelectTeamCard : CardTile
{
    static readonly Color ChosenLevelColor = Color.FromBytes(100, 100, 100, 100);

    /// <summary>The card that the menu tutorial has the player add.</summary>
    static readonly CardKey Recruit = new("c026", "S");

    public string id = "", grade = "", cardName = "";
    public int lv;
    public CARD_TYPE type;
    public SceneObject selectedObj, dimContentObj;

    /// <summary>The frame's shape, as a shade over the chosen card.</summary>
    public Picture dimSprite;

    /// <summary>The card is in the team.</summary>
    public bool IsUse { get; set; }

    public CardKey Key => new(id, grade);

    public void Setup(string id, string grade, int lv)
    {
        (this.id, this.grade, this.lv) = (id, grade, lv);
        ShowCard(id, grade, Translate.T("level.at", lv));
        dimSprite.Sprite = frameImage.Sprite;
        if (Core.userPrefs.tutorialData.tutorialStep == TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT && Key == Recruit)
            Object.GetOrAdd<TutorialButton>().buttonName = "card";
    }

    public void SetSelected(bool selected)
    {
        selectedObj.SetActive(selected);
        dimContentObj.SetActive(selected);
        levelText.Color = selected ? ChosenLevelColor : Color.White;
    }
}
