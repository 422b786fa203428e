namespace Corvane.Wyrmhold.UI;

/// <summary>Drives a row of lit stars of which each lies on an unlit place of its own.</summary>
public static class StarPlaces
{
    public static void ShowStars(this List<Picture> stars, int lit, int places)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Enabled = index < lit;
            star.Transform.Parent?.Object.SetActive(index < places);
        }
    }
}
