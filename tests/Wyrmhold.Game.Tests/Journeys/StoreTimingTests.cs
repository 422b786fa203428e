using Wyrmhold.Dev;
using Directory = System.IO.Directory;
using File = System.IO.File;
using Path = System.IO.Path;

namespace Wyrmhold.Game.Tests;

/// <summary>What the player changes is in the store on disk within a moment, not only once the game quits.</summary>
public sealed class StoreTimingTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("wyrmhold-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_change_reaches_the_disk_with_its_frame()
    {
        using var game = GameDriver.Start(new DriverOptions { DataFolder = folder, Profile = Profile.Veteran });
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
        game.Settle();

        game.Tap("setting");
        game.Until(() => game.PopupName?.StartsWith("UIPopup_Setting") == true, "the settings");
        // The first press goes to the level in force already; the second to another.
        Changes(game, ["GAME_SETTING_DATA.quality"], "graphic");
        Changes(game, ["GAME_SETTING_DATA.quality", "PLAYER_DATA.QualityLv"], "graphic");
        Changes(game, ["GAME_SETTING_DATA.sound"], "sound");
        Changes(game, ["GAME_SETTING_DATA.music"], "music");
        Changes(game, ["GAME_SETTING_DATA.localeId"], "language", "language:4");
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
        game.Settle();

        game.Tap("card");
        game.Until(() => game.ScreenName == "CARD", "the collection");
        game.Settle();
        Changes(game, ["PLAYER_DATA.coin", "CARD_DATA.cards.c005-C.lv"], "c005-C", "upgrade");
        game.Tap("home");
        game.Until(() => game.ScreenName == "MAIN", "the lobby");

        game.Open(FragmentID.BOOK);
        Changes(game, ["PLAYER_DATA.playerTeam2"], "slot:2", "edit", "card-c026-B", "back");

    }

    /// <summary>Taps its way through a change, and finds each value on disk as the game holds it, and not as it was.</summary>
    void Changes(GameDriver game, string[] paths, params string[] taps)
    {
        var before = paths.Select(OnDisk).ToList();
        foreach (var tap in taps)
        {
            game.Tap(tap);
            game.Wait(0.5f);
        }

        foreach (var (path, old) in paths.Zip(before))
            Assert.Equal((path, game.SaveValue(path), true), (path, OnDisk(path), OnDisk(path) != old));
    }

    /// <summary>A value of the save as the store file holds it.</summary>
    string? OnDisk(string path)
    {
        var store = (JsonObject)Json.Parse(File.ReadAllText(Path.Combine(folder, "store.json")))!;
        var text = (string)((JsonList)store[UserPrefsData.KEY]!)[1]!;
        var value = path.Split('.').Aggregate(Json.Parse(text), (parent, key) => (parent as JsonObject)?.GetValueOrDefault(key));
        return value is null or string ? (string?)value : Json.Write(value);
    }
}
