using System.Globalization;
using System.IO;
using Microsoft.Extensions.Time.Testing;
using Wyrmhold.Content;

namespace Wyrmhold.Game.Tests;

/// <summary>A world with the game's content and a data folder of its own, but no server. A logged error fails the test.</summary>
public abstract class DataTest : IDisposable
{
    readonly CultureInfo culture = CultureInfo.CurrentCulture;
    readonly List<string> errors = [];

    protected DataTest() => Restart();

    protected static UserPrefs Save => Core.userPrefs;

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("wyrmhold-data-");

    protected FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2027, 3, 7, 9, 5, 0, TimeSpan.Zero));

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        World.Reset();
        Log.Sink = null;
        Folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Reads JSON that is written with single quotes.</summary>
    protected static JsonObject Parse(string json) => Json.Parse(json.Replace('\'', '"')).RequireObject();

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
        Log.Sink = (kind, message) =>
        {
            if (kind >= LogKind.Error) errors.Add(message);
        };
        Clock.Provider = Calendar;
        Device.DataFolder = Folder.FullName;
        GameContent.Install();
    }
}
