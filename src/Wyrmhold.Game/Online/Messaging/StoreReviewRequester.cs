namespace Corvane.Wyrmhold.Online;

/// <summary>Marks the moment at which a store review could be asked for.</summary>
public sealed class StoreReviewRequester : Component
{
    /// <summary>The game never pesters the player for a review, so this has no effect.</summary>
    public void Request()
    {
    }
}
