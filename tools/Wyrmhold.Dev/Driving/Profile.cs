namespace Wyrmhold.Dev;

/// <summary>The ready-made saves that a driven game can start from.</summary>
public enum Profile
{
    /// <summary>An empty data folder.</summary>
    New,

    /// <summary>Just past the intro, with the starting cards and wallet and today's login bonus taken.</summary>
    Beginner,

    /// <summary>A beginner who also holds all that the intro's five stages paid and gave, none of it spent.</summary>
    Recruit,

    /// <summary>Every stage won and every card owned, with plenty to spend.</summary>
    Veteran,
}
