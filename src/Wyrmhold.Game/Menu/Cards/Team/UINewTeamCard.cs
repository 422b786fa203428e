using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>One position of the team in the adventure book: a card, or the invitation to add one.</summary>
public sealed class UINewTeamCard : UIMono
{
    const int EmptyFrame = 4;

    public Picture frameImage, iconImage, cardTypeImage, plusImage;
    public UIText levelText;

    /// <summary>Each lies in a parent of its own, which shows the empty place.</summary>
    public List<Picture> starImages = [];

    public bool isEmpty;

    /// <summary>A locked position keeps the look of its template.</summary>
    public bool isLock;

    public Shine shinyEffect;

    public void Setup(string id, string grade)
    {
        if (isLock)
            return;

        var owned = Core.userPrefs.cardData.FindCardById(id, grade);
        var gradeIndex = CardGrades.IndexOf(grade);
        frameImage.Sprite = Core.assets.GetSprite(Core.assets.newCardFrame, gradeIndex);
        iconImage.Sprite = CardLooks.Portrait(id);
        cardTypeImage.Sprite = CardLooks.KindBadge(id);
        levelText.text = $"LV {owned?.lv ?? 0}";
        shinyEffect.Enabled = grade == "S";
        Show(hasCard: true, places: gradeIndex + 1, stars: owned?.star ?? 0);
    }

    public void SetNothing()
    {
        frameImage.Sprite = Core.assets.newCardFrame[EmptyFrame];
        shinyEffect.Enabled = false;
        Show(hasCard: false, places: 0, stars: 0);
    }

    void Show(bool hasCard, int places, int stars)
    {
        iconImage.Enabled = cardTypeImage.Enabled = levelText.Enabled = hasCard;
        plusImage.Enabled = !hasCard;
        foreach (var (index, star) in starImages.Index())
        {
            star.Enabled = index < stars;
            star.Transform.Parent!.Object.SetActive(index < places);
        }
    }
}
