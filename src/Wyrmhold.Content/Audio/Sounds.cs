using Wyrmhold.Content.Audio;

namespace Wyrmhold.Content;

/// <summary>The names of the battle's music and signals, for sound loaders. Weapons name their own sounds.</summary>
public static class Sounds
{
    public const string BattleMusic = "battle", EndlessMusic = "battle_endless";
    public const string Victory = "victory", Defeat = "defeat";
    public const string Sell = "sell", Upgrade = "upgrade", WaveHorn = "wave_horn", HeartLost = "heart_lost";
    public const string RouletteTick = "roulette_tick", RouletteWin = "roulette_win";

    /// <summary>How each take of a frequent sound is pitched.</summary>
    internal static readonly float[] Pitches = [1, 0.93f, 1.08f];

    /// <summary>The clips to choose from at random when a sound is played: several for a frequent one, else itself.</summary>
    public static string[] TakesOf(string name) => BattleSounds.Frequent.Any(cue => cue.Name == name)
        ? [.. Pitches.Select((_, take) => take == 0 ? name : $"{name}_{take + 1}")]
        : [name];
}
