namespace Corvane.Wyrmhold.UI;

/// <summary>A star of a stage button, over its empty place.</summary>
public sealed class NewStageStar
{
    public Picture baseStarImage, starImage;
}
