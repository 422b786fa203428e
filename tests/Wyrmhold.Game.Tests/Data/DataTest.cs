using System.Globalization;
using System.IO;
using Wyrmhold.Content;

namespace Wyrmhold.Game.Tests;

/// <summary>A game test whose data folder outlasts a restart, and which may change the machine's locale.</summary>
public abstract class DataTest : GameTest
{
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    protected DataTest() => Device.DataFolder = Folder.FullName;

    protected static UserPrefs Save => Core.userPrefs;

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("wyrmhold-data-");

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        Folder.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>Reads JSON that is written with single quotes.</summary>
    protected static JsonObject Document(string json) => Parse(json.Replace('\'', '"'));

    /// <summary>Hands a table a text, written with single quotes, as a download would.</summary>
    protected static T Download<T>(T table, string json)
        where T : BaseSetting
    {
        table.Replace(new TextAsset(json.Replace('\'', '"')) { Name = table.dataJson!.Name });
        return table;
    }

    protected void Restart()
    {
        KeyValueStore.Flush();
        World.Reset();
        Clock.Provider = Calendar;
        Device.DataFolder = Folder.FullName;
        GameContent.Install();
    }
}
