namespace Wyrmhold.Content.Models;

/// <summary>The emblem of each spell by its id, about 2 across and meant to be seen from +z.</summary>
public static class SpellModels
{
    static readonly OrderedDictionary<string, Func<Shape>> Emblems = new()
    {
        ["s001"] = Spells.Meteor,
        ["s003"] = Spells.RingOfFire,
        ["s004"] = Spells.ArrowRain,
        ["s005"] = Spells.Gust,
        ["s006"] = Spells.Thunderclap,
        ["s008"] = Spells.HealingSpring,
        ["s009"] = Spells.Blizzard,
        ["s010"] = Spells.ThornPatch,
        ["s011"] = Spells.PlagueCloud,
    };

    public static IEnumerable<string> Ids => Emblems.Keys;

    public static Shape EmblemOf(string id) => Emblems[id]();
}
