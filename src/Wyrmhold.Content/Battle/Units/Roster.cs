namespace Wyrmhold.Content.Battle;

/// <summary>Registers the templates of everything that fights.</summary>
public sealed class Roster : IContentModule
{
    /// <summary>Every card that can be played in a battle: towers, heroes and spells.</summary>
    public static IEnumerable<string> CardIds => [.. Towers.Ids, .. Heroes.CardIds, .. Spells.Ids];

    public void Register()
    {
        foreach (var id in Towers.Ids) Resources.Register($"Templates/Towers/{id}/{id}", () => Towers.Build(id));
        foreach (var id in Heroes.CardIds) Resources.Register($"Templates/Towers/{id}/{id}", () => CardKit.Summons(id));
        foreach (var id in Heroes.Ids) Resources.Register($"Templates/Heroes/{id}", () => Heroes.Build(id));
        foreach (var id in Spells.Ids) Resources.Register($"Templates/Magics/{id}/{id}", () => Spells.Build(id));
        foreach (var id in Enemies.Ids) Resources.Register($"Templates/Enemies/{id}", () => Enemies.Build(id));
        foreach (var id in Equipment.Ids) Resources.Register($"Templates/Parts/{id}", () => Equipment.Build(id));
    }
}
