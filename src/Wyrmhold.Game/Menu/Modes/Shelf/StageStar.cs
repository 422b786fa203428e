namespace Corvane.Wyrmhold.UI;

/// <summary>A star of a node of the stage map, over its empty place.</summary>
public sealed class StageStar
{
    public Picture baseStarImage, starIcon;
}
