namespace Wyrmhold.Rules;

/// <summary>What a player's level is worth: the experience that it takes and the energy that it holds.</summary>
public static class PlayerLevels
{
    public const int MaxLevel = 40;
    public const int MaxOrbs = 3;
    public const int VictoryExp = 10;
    public const int DefeatExp = 3;

    /// <summary>The total experience at which <paramref name="level"/> ends. Experience is never spent.</summary>
    public static float Threshold(int level) => 50 * MathF.Pow(2, level - 1);

    /// <summary>The experience between the start and the end of a level: the length of its bar.</summary>
    public static float Span(int level) => level >= 2 ? Threshold(level) - Threshold(level - 1) : Threshold(level);

    /// <summary>Where regeneration stops. Rewards and purchases may go beyond it.</summary>
    public static int MaxEnergy(int level) => level + 9;

    public static bool IsLevelUpDue(int level, float exp) => level < MaxLevel && exp >= Threshold(level);

    /// <summary>The energy given for leaving <paramref name="level"/>: a full bar of the next one.</summary>
    public static int LevelUpEnergy(int level) => MaxEnergy(level + 1);
}
