using Wyrmhold.Dev;
using Directory = System.IO.Directory;
using File = System.IO.File;
using Path = System.IO.Path;

namespace Wyrmhold.Game.Tests;

/// <summary>The whole game after something has happened to its files, its server or the clock.</summary>
public sealed class MishapTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("wyrmhold-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("deleted"), InlineData("cut off"), InlineData("noise")]
    public void The_account_survives_the_loss_of_any_one_file(string damage)
    {
        var before = PlayAndClose(Profile.Veteran);
        var files = Directory.GetFiles(folder, "*", System.IO.SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);

        // One bundle stands for all of them.
        foreach (var (path, bytes) in files.Where(file => !file.Key.EndsWith(".zip") || file.Key.EndsWith("card.zip")))
        {
            Directory.Delete(folder, recursive: true);
            foreach (var file in files) File.WriteAllBytes(Ensured(file.Key), file.Value);
            if (damage == "deleted") File.Delete(path);
            else File.WriteAllBytes(path, damage == "cut off" ? bytes[..(bytes.Length / 2)] : new Random(1).GetItems<byte>([0, 34, 123, 255], bytes.Length));

            Assert.Equal((path, before), (path, PlayAndClose(Profile.New)));
        }
    }

    [Theory]
    [InlineData(-1), InlineData(365)]
    public void A_clock_that_jumps_leaves_a_game_to_play(int days)
    {
        using var game = GameDriver.Start(new DriverOptions { Profile = Profile.Veteran });
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
        game.MoveClock(TimeSpan.FromDays(days));
        game.Minimise(TimeSpan.FromSeconds(5));
        game.Wait(3);
        game.MoveClock(TimeSpan.FromDays(days));
        game.Restart();
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
        game.Wait(3);

        var player = Core.userPrefs.playerData;
        Assert.InRange(player.Energy, player.MaxEnergy, 2 * player.MaxEnergy);
        Assert.InRange(player.orbCount, 0, 3);
    }

    static string Ensured(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    string PlayAndClose(Profile profile)
    {
        using var game = GameDriver.Start(new DriverOptions { DataFolder = folder, Profile = profile });

        // Reporting a damaged file as an error is fair; failing to recover is not.
        game.Tolerating(() => game.Until(() => game.ScreenName == "MAIN", "the lobby"));
        game.Wait(1);
        var save = Core.userPrefs;
        var hasArt = new CardImageAsset("icon/character/c005").LoadSprite() is not null;
        return $"{save.userData.ID} {save.playerData.playerName} {save.playerData.Coin} coins {save.cardData.Cards.Count} cards, art: {hasArt}";
    }
}
