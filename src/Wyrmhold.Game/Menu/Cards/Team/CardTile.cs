using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>The small face of a card in team lists and slots: portrait, frame, grade, kind, level and stars.</summary>
public abstract class CardTile : UIMono
{
    const int EmptyFrame = 4;

    public Picture iconImage, frameImage, gradeImage, typeImage;
    public UIText levelText;
    public Shine shinyEffect;

    /// <summary>The lit stars. Each lies on an unlit one, which is its parent.</summary>
    public List<Picture> starImages = [];

    /// <summary>The letters of the grades, lowest first.</summary>
    public Sprite[] gradeLetters = [];

    /// <summary>The places for stars that the grade on show has.</summary>
    protected int starCount;

    protected static Card? Owned(string id, string grade) => Core.userPrefs.cardData.FindCardById(id, grade);

    protected void ShowCard(string id, string grade, string level)
    {
        var rank = Math.Max(CardGrades.IndexOf(grade), 0);
        ShowParts(true);
        iconImage.Sprite = CardLooks.Portrait(id);
        frameImage.Sprite = Core.assets.newCardFrame[rank];
        gradeImage.Sprite = gradeLetters[rank];
        typeImage.Sprite = CardLooks.KindBadge(id);
        levelText.text = level;
        shinyEffect.Enabled = grade == "S";
        starCount = CardGrades.MaxStars(grade);
        SetStar(Owned(id, grade)?.star ?? 0);
    }

    /// <summary>Lights the first stars, on as many places as the grade has.</summary>
    public void SetStar(int star) => starImages.ShowStars(star, starCount);

    protected void ShowEmpty()
    {
        ShowParts(false);
        frameImage.Sprite = Core.assets.newCardFrame[EmptyFrame];
        shinyEffect.Enabled = false;
        starImages.ShowStars(0, 0);
    }

    void ShowParts(bool shown)
    {
        foreach (var part in (Graphic[])[iconImage, gradeImage, typeImage, levelText])
            part.Object.SetActive(shown);
    }
}
