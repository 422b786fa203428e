namespace Corvane.Wyrmhold;

/// <summary>
/// The tables that downloaded texts may replace, one list per data bundle. A text goes to the first table whose name
/// contains its own, so a name must come before any that extends it.
/// </summary>
public sealed class CoreSettings : Settings
{
    public List<BaseSetting> settings = [];
    public List<BaseSetting> dailyDungeonSettings = [];
    public List<BaseSetting> mapSettings = [];
}
