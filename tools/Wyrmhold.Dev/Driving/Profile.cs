namespace Wyrmhold.Dev;

/// <summary>The ready-made saves that a driven game can start from.</summary>
public enum Profile
{
    /// <summary>An empty data folder.</summary>
    New,

    /// <summary>Just past the intro, with the starting cards and wallet and today's login bonus taken.</summary>
    Beginner,

    /// <summary>Every stage won and every card owned, with plenty to spend.</summary>
    Veteran,
}
