namespace Corvane.Wyrmhold.UI;

/// <summary>Shows a card's stars before and after it has evolved.</summary>
public class UIPopup_Evolve : UIPopup
{
    public UIText messageText;

    /// <summary>Each child is one star.</summary>
    public Transform oldStarGroup, newStarGroup;

    public void Setup(string text, int oldStar, int newStar)
    {
        messageText.text = text;
        ShowStars(oldStarGroup, oldStar);
        ShowStars(newStarGroup, newStar);
    }

    static void ShowStars(Transform group, int count)
    {
        foreach (var (place, star) in group.Children.Index())
            star.Object.SetActive(place < count);
    }
}
