/*
 * Spoils the files, the server or the clock under a driven game and checks what the player still
 * has, often by starting again on the same folder. Such a test plays once to lay down a known
 * state, does the damage, plays again and compares a one-line text from Described or Holdings.
 * Both read the static Core.userPrefs, so the text is taken before the game it describes closes.
 * The temporary folder carries the state from one start to the next, and one game is closed before
 * another starts on the same data.
 */
using System.Diagnostics;
using Wyrmhold.Desktop;
using Wyrmhold.Dev;
using Directory = System.IO.Directory;
using File = System.IO.File;
using Path = System.IO.Path;

namespace Wyrmhold.Game.Tests;

/// <summary>The whole game after something has happened to its files, its server or the clock.</summary>
public sealed class MishapTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so a case begins with an empty folder of its
    /// own.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("wyrmhold-").FullName;

    /// <summary>
    /// The delete needs the right to write, so tests that take it away give it back in a finally
    /// block.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("deleted"), InlineData("cut off"), InlineData("noise")]
    public void The_account_survives_the_loss_of_any_one_file(string damage)
    {
        // The veteran's state is the yardstick. Later starts ask for Profile.New, so the same text
        // can come only from what the folder still holds.
        var before = PlayAndClose(Profile.Veteran);
        // Read into memory, because each round wipes the folder and its game writes there again.
        var files = Directory.GetFiles(folder, "*", System.IO.SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);

        // One bundle stands for all of them.
        foreach (var (path, bytes) in files.Where(file => !file.Key.EndsWith(".zip") || file.Key.EndsWith("card.zip")))
        {
            // Back to the full set first, so that a round lacks one file and not also what earlier
            // rounds damaged.
            Directory.Delete(folder, recursive: true);
            foreach (var file in files) File.WriteAllBytes(Ensured(file.Key), file.Value);
            // Cut off keeps the first half, so 101 bytes become 50. Noise has the old length and a
            // fixed seed, so a failure can be repeated.
            if (damage == "deleted") File.Delete(path);
            else File.WriteAllBytes(path, damage == "cut off" ? bytes[..(bytes.Length / 2)] : new Random(1).GetItems<byte>([0, 34, 123, 255], bytes.Length));

            // The path stands on both sides so that a failure names the damaged file.
            Assert.Equal((path, before), (path, PlayAndClose(Profile.New)));
        }
    }

    // A flipped bit in a digit leaves the store readable, but the save fails its check.
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_save_that_fails_its_check_gives_way_to_the_copy_before_it_or_to_the_cloud(bool hasOlderCopy)
    {
        var before = PlayAndClose(Profile.Veteran);
        var store = Path.Combine(folder, "store.json");
        // Without the older copy store.json.previous is gone too, which leaves the server's data
        // to recover from.
        var damaged = FailTheSavesCheck(hasOlderCopy);

        Assert.Equal(before, PlayAndClose(Profile.New));
        // The rejected store is put aside byte for byte.
        if (hasOlderCopy) Assert.Equal(damaged, File.ReadAllBytes(store + ".rejected-1"));
    }

    [Fact]
    public void A_save_made_after_the_clock_went_back_is_the_one_that_the_cloud_keeps()
    {
        using (var game = GameDriver.Start(new DriverOptions { DataFolder = folder, Profile = Profile.Veteran }))
        {
            game.Until(() => game.ScreenName == "MAIN", "the lobby");
            game.Wait(3);
            // From here the game's clock reads a day earlier than when the account was first
            // saved, so a choice by time alone would favour the older save.
            game.MoveClock(TimeSpan.FromDays(-1));
            Core.userPrefs.playerData.playerName = "Ash";
            Core.userPrefs.Save();
            game.Wait(1);
        }

        // With the local save damaged and its older copy gone, the new name has to come from the
        // server.
        FailTheSavesCheck(hasOlderCopy: false);
        // Described begins with the id and the name, and just these two words are compared.
        Assert.Equal("driven-1 Ash", string.Join(' ', PlayAndClose(Profile.New).Split(' ')[..2]));
    }

    /// <summary>Flips one bit in a digit of the stored save, which leaves the store readable.</summary>
    byte[] FailTheSavesCheck(bool hasOlderCopy)
    {
        var store = Path.Combine(folder, "store.json");
        var bytes = File.ReadAllBytes(store);
        // The search runs from the middle of the file to its end. Finding no digit gives -1, and
        // the next line then throws.
        var digit = Array.FindIndex(bytes, bytes.Length / 2, b => b is >= (byte)'0' and <= (byte)'9');
        // Digits pair up in their lowest bit: '6' (0x36) becomes '7' (0x37) and '9' becomes '8',
        // so the result is again a digit.
        bytes[digit] ^= 1;
        File.WriteAllBytes(store, bytes);
        if (!hasOlderCopy) File.Delete(store + ".previous");
        return bytes;
    }

    // The player reads why the folder cannot be used, mends it and starts again; the refused start must not still hold it.
    [Fact]
    public void A_start_that_the_folder_refuses_lets_go_of_it()
    {
        var database = Path.Combine(folder, "server", "server.db");
        // A folder where the database file belongs makes the start fail.
        Directory.CreateDirectory(database);
        Assert.ThrowsAny<Exception>(() => GameDriver.Start(new DriverOptions { DataFolder = folder, Profile = Profile.Veteran }));

        // This delete is not recursive, so it would fail if the refused start had left anything
        // inside.
        Directory.Delete(database);
        using var game = GameDriver.Start(new DriverOptions { DataFolder = folder, Profile = Profile.Veteran });
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
    }

    // Noise fails the opening, while a file cut short with its journal beside it opens and fails only in some queries.
    [Theory]
    [InlineData("noise"), InlineData("cut to half")]
    public void A_damaged_database_is_set_aside_with_a_warning_and_no_error(string damage)
    {
        // The game plays in a subfolder and the copy goes to the folder itself, where the later
        // starts look for their data.
        var running = Path.Combine(folder, "running");
        using (var first = GameDriver.Start(new DriverOptions { DataFolder = running, Profile = Profile.Veteran }))
            first.Until(() => first.ScreenName == "MAIN", "the lobby");

        string before;
        using (var game = GameDriver.Start(new DriverOptions { DataFolder = running }))
        {
            game.Until(() => game.ScreenName == "MAIN", "the lobby");
            game.Wait(1);
            // An answer still on its way could change the save after it was described.
            Http.WaitForAnswers();
            before = Described();

            // Copied while the game runs, as a kill would leave it: the database's journal still beside it.
            CopyAsAKillLeavesIt(running, folder);
        }
        // With the source gone, recovery has just the copy to work with.
        Directory.Delete(running, recursive: true);

        var database = Path.Combine(folder, "server", "server.db");
        var bytes = File.ReadAllBytes(database);
        var damaged = damage == "noise" ? new Random(1).GetItems<byte>([0, 34, 123, 255], bytes.Length) : bytes[..(bytes.Length / 2)];
        File.WriteAllBytes(database, damaged);
        var warnings = new List<string>();

        using (var game = GameDriver.Start(new DriverOptions { DataFolder = folder }))
        {
            game.Logged = (kind, message) => { if (kind == LogKind.Warning) warnings.Add(message); };
            game.Until(() => game.ScreenName == "MAIN", "the lobby");
            game.Wait(3);
        }

        // The warning has to name the place where the damaged file was put.
        Assert.Contains(warnings, warning => warning.Contains($"kept as {database}.damaged"));
        // One more start shows that the recovery was stored, and not just held in memory by the
        // game above.
        Assert.Equal(before, PlayAndClose(Profile.New));
    }

    // The server takes the save's word for dates only when it rebuilds an account, as after the loss of its database.
    [Theory]
    [InlineData(long.MaxValue), InlineData(long.MinValue), InlineData(253_402_300_800)]
    public void An_account_rebuilt_from_a_save_with_an_absurd_date_starts(long stamp)
    {
        // The folder is empty at this point, so the server knows no account and has to build one
        // from the prepared save.
        using var game = GameDriver.Start(new DriverOptions
        {
            DataFolder = folder,
            Profile = Profile.Veteran,
            Prepare = save => save.playerData.LoginBonusTime = stamp,
        });
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
        Assert.Equal("driven-1", Core.userPrefs.userData.ID);
    }

    [Theory]
    [InlineData(-1), InlineData(365)]
    public void A_clock_that_jumps_leaves_a_game_to_play(int days)
    {
        using var game = GameDriver.Start(new DriverOptions { Profile = Profile.Veteran });
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
        // The clock jumps twice, before a pause and before a restart, so both ways back into the
        // game are tried: 365 ends 730 days ahead, and -1 two days behind.
        game.MoveClock(TimeSpan.FromDays(days));
        game.Minimise(TimeSpan.FromSeconds(5));
        game.Wait(3);
        game.MoveClock(TimeSpan.FromDays(days));
        game.Restart();
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
        game.Wait(3);

        var player = Core.userPrefs.playerData;
        // A jump may neither drain the energy nor pile it up: with a maximum of 30, anything from
        // 30 to 60 passes.
        Assert.InRange(player.Energy, player.MaxEnergy, 2 * player.MaxEnergy);
        Assert.InRange(player.orbCount, 0, 3);
    }

    [Fact]
    public void A_server_that_answers_too_late_is_told_and_its_late_changes_are_kept()
    {
        using var game = StartWith("c005-C");
        // The link stands between the game and its server, and its lag of a second outlasts the
        // wait that is shortened below.
        using var link = new SlowLink(Core.config.apiPath) { Lag = TimeSpan.FromSeconds(1) };
        Core.config.UseServer(link.Address);
        Http.TimeoutScale = 0.1f;

        // The server takes the first upgrade, but its answer misses the wait.
        game.Tap("c005-C");
        Upgrade(game);
        Assert.True(game.Shows(Translate.T("u326")));
        // The game still holds level 1, although the server has raised the card to 2.
        Assert.Equal(1, Core.userPrefs.cardData.FindCardById("c005", "C")!.lv);

        link.Lag = TimeSpan.Zero;
        game.Tap("ok");
        // This upgrade starts from the server's level 2 and ends at 3, so the late one counts as
        // well.
        Upgrade(game);
        var shown = Holdings();
        // The restart must show the same holdings as before it, so the cost of the late upgrade
        // has to be in them already.
        game.Restart();
        game.Until(() => game.ScreenName == "MAIN", "the lobby");

        Assert.Equal((3, shown), (Core.userPrefs.cardData.FindCardById("c005", "C")!.lv, Holdings()));
    }

    [Fact]
    public void A_victory_that_ends_while_the_server_is_down_is_paid_when_it_is_back()
    {
        using var game = GameDriver.Start(new DriverOptions { DataFolder = folder, Profile = Profile.Veteran });
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
        game.Tolerating(() => game.Wait(3));

        // A run without an outage sets the expected pay. Its script matches the next one but for
        // the outage line, so the two can be compared.
        var paid = Winnings(game, "wait 2\nserver up\nwait 12\ntap Home\nuntil screen MAIN");
        Assert.True(paid.Coins > 0, $"{paid}");

        // Also when the player has left before the server is back, the victory is paid, and only once.
        const string Down = "server down\n";
        Assert.Equal(paid, Winnings(game, "wait 2\nserver up\nwait 12\ntap Home\nuntil screen MAIN", outage: Down));
        Assert.Equal(paid, Winnings(game, "tap Home\nuntil screen MAIN\nserver up\nwait 12", outage: Down));
    }

    [Fact]
    public void A_defeat_that_ends_while_the_server_is_down_earns_its_experience_when_it_is_back()
    {
        using var game = GameDriver.Start(new DriverOptions { DataFolder = folder, Profile = Profile.Recruit });
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
        game.Tolerating(() => game.Wait(3));

        // The hero alone on a stage far beyond him.
        const string Lose = "2-1-1 c005\nopening\n{0}autoplay idle\nuntil text Defeat within 300";
        // The defeat without an outage gives the figure to match. It must be above zero, or two
        // runs that earn nothing would pass as equal.
        var earned = Winnings(game, "tap Home\nuntil screen MAIN\nwait 3", Lose);
        Assert.True(earned.Exp > 0, $"{earned}");
        // The player is back in the lobby before the server is up, and the last wait gives the
        // experience time to arrive.
        Assert.Equal(earned, Winnings(game, "tap Home\nuntil screen MAIN\nserver up\nwait 12", Lose, "server down\n"));
    }

    /// <summary>
    /// Plays one battle on the running game and returns what it added, as wealth after less wealth
    /// before. The outage takes the place of {0}, so "server down" comes between the opening and
    /// the autoplay, and the battle ends without a server.
    /// </summary>
    static (int Coins, float Exp, int Items) Winnings(
        GameDriver game, string afterwards, string battle = "1-1-1\nopening\n{0}autoplay\nuntil control Home", string outage = "")
    {
        var before = Wealth();
        new Script("battle", $"battle {string.Format(battle, outage)}\n{afterwards}").Run(game);
        var after = Wealth();
        return (after.Coins - before.Coins, after.Exp - before.Exp, after.Items - before.Items);
    }

    /// <summary>
    /// Items are summed over all kinds, so two of one and one of another count as 3.
    /// </summary>
    static (int Coins, float Exp, int Items) Wealth()
    {
        var save = Core.userPrefs;
        return (save.playerData.Coin, save.playerData.Exp, save.inventroyData.Items.Values.Sum(item => item.count));
    }

    [Fact]
    public void A_folder_that_turns_unwritable_in_mid_play_keeps_what_it_held()
    {
        string held;
        using (var game = StartWith("c005-C"))
        {
            // Taken before the folder is locked, because the upgrade tried below must leave no
            // trace after a restart.
            held = Holdings();
            var isTold = false;
            SetWritable(false);
            try
            {
                // The player hears first that nothing is saved; the embedded server cannot write its database either, and
                // says so.
                game.Tolerating(() =>
                {
                    game.Tap("c005-C");
                    game.Until(() => game.Shows(Translate.T("save.failed.title")), "the notice that nothing is saved");
                    game.Tap("ok");

                    // The notice may have come before the card opened.
                    game.Until(() => game.CanTap("upgrade") || game.CanTap("c005-C"), "the collection");
                    if (!game.CanTap("upgrade"))
                        game.Tap("c005-C");
                    Upgrade(game);
                    // Noted here and asserted once the folder can be written again.
                    isTold = game.PopupName is not null;
                    game.Tap("ok");
                    game.Minimise(TimeSpan.FromMinutes(5));
                    game.Wait(1);
                });
            }
            finally
            {
                SetWritable(true);
            }
            Assert.True(isTold);
            // Gives a late write the chance to happen, and even then the state from before has to
            // be the one found below.
            game.Wait(1);
        }

        // The first game is closed by now, so this one starts from what the folder holds.
        using var again = GameDriver.Start(new DriverOptions { DataFolder = folder });
        again.Until(() => again.ScreenName == "MAIN", "the lobby");
        Assert.Equal(("driven-1", held), (Core.userPrefs.userData.ID, Holdings()));
    }

    [Theory]
    [InlineData("a folder in its place"), InlineData("read-only")]
    public void A_store_that_cannot_be_written_is_told_once_and_written_once_it_can_be(string damage)
    {
        PlayAndClose(Profile.Veteran);
        var store = Path.Combine(folder, "store.json");
        if (damage == "a folder in its place")
        {
            // This damage is there before the game starts, while the read-only one begins once the
            // game is in the lobby.
            File.Delete(store);
            Directory.CreateDirectory(store);
        }

        using var game = GameDriver.Start(new DriverOptions { DataFolder = folder });
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
        game.Settle();
        var notice = Translate.T("save.failed.title");
        try
        {
            game.Tolerating(() =>
            {
                if (damage == "read-only")
                {
                    SetWritable(false);
                    // The store needs something new to write before it can fail.
                    FlipSound(game);
                }
                game.Until(() => game.Shows(notice), "the notice");
                // The notice tells the cause, which differs between the two kinds of damage.
                Assert.True(game.Shows(damage == "read-only" ? "denied" : $"A folder is in the way of {store}"));
                game.Tap("ok");
                // Another change that cannot be written must not bring the notice up again.
                FlipSound(game);
                game.Wait(2);
                Assert.False(game.Shows(notice));
            });
        }
        finally
        {
            // The blocking folder has to be empty still, as a delete that is not recursive fails
            // otherwise.
            if (damage == "read-only") SetWritable(true);
            else Directory.Delete(store);
        }

        // The store keeps trying, and the next change writes all that the failed commits held.
        FlipSound(game);
        // In the read-only case the sound has been flipped three times, so the value from before
        // is the opposite and a stale store fails. In the other case the old file is gone, so it
        // can be read only if it was written anew.
        Assert.Equal(Core.userPrefs.gameSetting.sound, StoredSave().ObjectAt(GameSettingData.KEY)["sound"]);
        Assert.False(game.Shows(notice));
    }

    /// <summary>
    /// Makes one small change to the save through the menu and leaves a second for the store to
    /// write it.
    /// </summary>
    static void FlipSound(GameDriver game)
    {
        game.Tap("setting");
        game.Tap("sound");
        game.Tap("cancel");
        game.Wait(1);
    }

    /// <summary>
    /// The save is JSON within JSON: the store has a list under the save's key, and the list's
    /// element 1 is a string to be parsed again.
    /// </summary>
    JsonObject StoredSave()
    {
        var store = (JsonObject)Json.Parse(File.ReadAllText(Path.Combine(folder, "store.json")))!;
        return (JsonObject)Json.Parse((string)((JsonList)store[UserPrefsData.KEY]!)[1]!)!;
    }

    // A kill keeps what the last finished frame wrote, and the frame that stores the new account's id may be that one.
    [Fact]
    public void A_kill_as_the_account_is_made_leaves_the_device_all_that_the_server_gave_the_newcomer()
    {
        var (running, left) = (Path.Combine(folder, "running"), Path.Combine(folder, "left"));
        var options = new DriverOptions { DataFolder = running, Country = "DE" };
        using (var game = GameDriver.Start(options))
        {
            game.Until(() => Core.userPrefs.userData.ID != "", "the account");
            Http.WaitForAnswers();
            // The test asks for no further frame between the id's appearance and this copy, so a
            // gift that is stored only later would be missing from it.
            CopyAsAKillLeavesIt(running, left);
        }

        using var again = GameDriver.Start(options with { DataFolder = left });
        again.Until(() => again.ScreenName == "AGE", "the age screen");
        // The test asks the server through a client of its own, so the expected figures do not
        // pass through the save under test.
        using var server = new ApiClient(Core.config.apiPath, Core.userPrefs.userData.ID);
        var save = Core.userPrefs;
        var orbs = server.Send("getCurrency", new() { ["energygen"] = 0, ["orbgen"] = 0 }).ObjectAt("currency")["orb"].AsInt();
        var items = server.Send("getInventory", []).ObjectAt("inventory");
        var chests = server.Send("getChest", []).ObjectAt("chest");
        Assert.Equal(
            (orbs, Counted(items, id => items[id].AsInt()), Counted(chests, id => chests.ObjectAt(id)["count"].AsInt())),
            (save.playerData.orbCount, Counted(items, id => save.inventroyData.Items.GetValueOrDefault(id)?.count ?? 0),
                Counted(chests, id => save.chestData.Chests[id].count)));
    }

    /// <summary>
    /// Gives a text such as "a:2 b:1". Both sides of the comparison walk the server's ids, so their
    /// order agrees, and an id that only the device has goes unnoticed.
    /// </summary>
    static string Counted(JsonObject set, Func<string, int> count) => string.Join(' ', set.Keys.Select(id => $"{id}:{count(id)}"));

    [Fact]
    public void A_log_that_can_no_longer_be_written_ends_no_call()
    {
        // Opened before the folder is locked, so that the first line can reach the file.
        using var log = new LogFile(folder);
        Log.Info("before");
        SetWritable(false);
        try
        {
            // Logging the failure of a callback is where a write error would escape.
            Log.Guard(() => throw new InvalidOperationException("a failing callback"));
            // Passing means that neither call throws; whether this line reaches the file is left
            // open.
            Log.Info("after");
        }
        finally
        {
            SetWritable(true);
        }

        Assert.Contains("Info: before", File.ReadAllText(Path.Combine(folder, LogFile.Name)));
    }

    // The lock is the running game's own, and empty; the system would let go of it with the process.
    static void CopyAsAKillLeavesIt(string running, string to)
    {
        // Keeps the tree by relative path, so server/server.db lands in server/server.db under the
        // target. File.Copy does not overwrite, so the target must not have these files yet.
        foreach (var file in Directory.GetFiles(running, "*", System.IO.SearchOption.AllDirectories).Where(file => Path.GetFileName(file) != "lock"))
            File.Copy(file, Ensured(Path.Combine(to, Path.GetRelativePath(running, file))));
    }

    /// <summary>
    /// Makes the parent folders and hands the path back, so that it can wrap the target of a write.
    /// </summary>
    static string Ensured(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>
    /// Returns a game that stands on the collection screen; the caller has to dispose it.
    /// </summary>
    GameDriver StartWith(string card)
    {
        var game = GameDriver.Start(new DriverOptions
        {
            DataFolder = folder,
            Profile = Profile.Veteran,
            Prepare = save =>
            {
                // The veteran's own cards go, so the collection holds just the card that the test
                // taps and compares.
                save.cardData.Cards.Clear();
                save.cardData.AddCard(CardKey.Parse(card), new() { type = CardTypeSetting.Current.GetCardType(CardKey.Parse(card).id) });
            },
        });
        game.Until(() => game.ScreenName == "MAIN", "the lobby");
        game.Tap("card");
        game.Until(() => game.ScreenName == "CARD", "the collection");
        game.Settle();
        return game;
    }

    /// <summary>
    /// The wait leaves time for the answer, or for a shortened timeout to run out.
    /// </summary>
    static void Upgrade(GameDriver game)
    {
        game.Tap("upgrade");
        game.Wait(1);
    }

    /// <summary>
    /// Finer than Described: it has the gems, the items and the level of each card, so a single
    /// upgrade shows. Cards come in the collection's own order, which therefore has to survive a
    /// restart too.
    /// </summary>
    static string Holdings()
    {
        var save = Core.userPrefs;
        var cards = string.Join(' ', save.cardData.Cards.Select(card => $"{card.Key}:{card.Value.lv}"));
        return $"{save.playerData.Coin} coins {save.playerData.Gem} gems {save.inventroyData.Items.Values.Sum(item => item.count)} items {cards}";
    }

    /// <summary>Takes the right to write the data folder away, also from an administrator, as a failing drive would.</summary>
    void SetWritable(bool writable)
    {
        // A privileged process is not held back by permission bits, so there chattr sets the
        // immutable flag, which the file system has to support. Otherwise chmod is enough. With -R
        // both reach what the folder holds by now.
        var change = Environment.IsPrivilegedProcess ? ("chattr", writable ? "-i" : "+i") : ("chmod", writable ? "u+w" : "a-w");
        using var tool = Process.Start(new ProcessStartInfo(change.Item1, ["-R", change.Item2, folder]))!;
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{change.Item1} could not change the data folder");
        if (writable) return;

        // The tool may report success without effect, so a write is tried. If it goes through, the
        // test stops here and not later with a puzzling result.
        var probe = Path.Combine(folder, "probe");
        Assert.ThrowsAny<Exception>(() => File.WriteAllText(probe, ""));
    }

    /// <summary>
    /// The text is made before the using closes the game, and the folder is free for the next start
    /// when this returns.
    /// </summary>
    string PlayAndClose(Profile profile)
    {
        using var game = GameDriver.Start(new DriverOptions { DataFolder = folder, Profile = profile });

        // Reporting a damaged file as an error is fair; failing to recover is not.
        game.Tolerating(() => game.Until(() => game.ScreenName == "MAIN", "the lobby"));
        game.Wait(1);
        return Described();
    }

    /// <summary>
    /// The id comes first and the name second, and one test splits the text by that order. Loading
    /// a picture makes lost card art show in a comparison just as lost coins do.
    /// </summary>
    static string Described()
    {
        var save = Core.userPrefs;
        var hasArt = new CardImageAsset("icon/character/c005").LoadSprite() is not null;
        return $"{save.userData.ID} {save.playerData.playerName} {save.playerData.Coin} coins {save.cardData.Cards.Count} cards, art: {hasArt}";
    }
}
