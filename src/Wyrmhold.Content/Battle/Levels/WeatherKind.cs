namespace Wyrmhold.Content.Battle.Levels;

/// <summary>What can fill a level's air.</summary>
public enum WeatherKind
{
    Petals,
    Leaves,
    Rain,
    Snow,
    Blizzard,
    Embers,
    Motes,
}
