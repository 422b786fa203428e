namespace TowerDefense.UI;

/// <summary>A plain row of stars, lit all at once.</summary>
public class ScorePanel : Component
{
    public Picture[] starImages = [];
    public Sprite achievedStarSprite;

    public void SetStars(int score)
    {
        foreach (var star in starImages.Take(score))
            star.Sprite = achievedStarSprite;
    }
}
