/*
 * Checks what the server does with saves and cards sent by a device, and how accounts survive
 * restarts, lost files and a damaged database. Most tests wrap a call in ChangesOf, which
 * describes the difference in the account's holdings, so an empty string means that nothing was
 * gained or lost. Save builds the device's document, whose balances differ from the server's on
 * purpose. An ordinary upload must not apply them, while RestoreAccount takes them over for an
 * account the server no longer has.
 */
namespace Wyrmhold.Server.Tests;

public class SaveTests : ServerTest
{
    [Fact]
    public void The_last_save_received_is_kept_as_sent_whatever_its_stamp_and_its_balances_are_not_believed()
    {
        // The device's clock went back between the two.
        Assert.Equal("{}", Download());
        // The save claims 777 coins and 55 gems, yet the holdings do not move.
        Assert.Equal("", ChangesOf(() => Upload(Save(modified: 20))));
        Upload(Save(modified: 19));
        // An empty upload must not wipe the stored save: after the restart the one stamped 19 is
        // still there, although 20 was the later stamp.
        Upload("");
        Restart();
        Assert.Equal(Save(modified: 19), Download());
    }

    [Fact]
    public void An_achievement_is_paid_when_an_upload_first_shows_it_claimed()
    {
        Assert.Equal("gem +7, item104 +2", ChangesOf(() => Upload(Save(claimed: true))));
        // Taking the claim back and showing it again must not pay twice, so the payment cannot be
        // judged from the previous save alone.
        Upload(Save(claimed: false));
        Assert.Equal("", ChangesOf(() => Upload(Save(claimed: true))));
    }

    [Fact]
    public void A_card_that_the_player_has_seen_is_not_new_at_the_next_start()
    {
        Upload(Save());
        var news = Send("getCard")["card"]!.AsArray().Where(card => (bool)card!["isnew"]!);
        // The save marks c005-C as seen and does not mention th002, which therefore stays the one
        // new card.
        Assert.Equal("th002", (string?)Assert.Single(news)!["cardid"]);
    }

    [Fact]
    public void Cards_from_the_device_are_merged_and_never_lowered()
    {
        const string gift = "'c026-B':{'lv':1,'star':1,'duplicateCount':1,'isNew':true}";
        Assert.Equal("c026-B +1, c026-B spares +1", ChangesOf(() => UploadCards(gift)));
        // Raises the card above the gift, so that the same gift sent again could lower it or add
        // another spare; neither may happen.
        UploadCards("'c026-B':{'lv':12,'star':2}");
        Assert.Equal("", ChangesOf(() => UploadCards(gift)));
    }

    [Theory]
    [InlineData("'c999-C':{'lv':1,'star':1}"), InlineData("'c026':{'lv':1,'star':1}"), InlineData("'th002-S':{'lv':1,'star':1}")]
    [InlineData("'c026-C':{'lv':11,'star':1}"), InlineData("'c026-C':{'lv':1,'star':2}")]
    public void One_impossible_card_refuses_the_whole_upload(string card)
    {
        // The cards are JSON text inside a JSON string, so their quotes go in as escapes. The
        // first card, c026-A, is there to show that one bad neighbour refuses it too.
        var cards = $"{{'cards':{{'c026-A':{{'lv':1,'star':1}},{card}}}}}".Replace("'", "\\u0022");
        AssertRefused(Body("updateCardFromClient", $"'cards':'{cards}'"));
    }

    [Fact]
    public void An_account_lost_with_its_database_is_restored_from_the_save_without_its_gifts_coming_again()
    {
        var damaged = Directory.CreateDirectory(PathOf("damaged")).FullName;
        // Question marks are no database, so the server must set the file aside under a new name,
        // warn once and start without a fault.
        File.WriteAllText(Path.Combine(damaged, "server.db"), new string('?', 4096));
        Restart(Options with { DataFolder = damaged });
        Assert.Empty(Faults);
        Assert.Contains(Path.Combine(damaged, "server.db.damaged"), Assert.Single(Warnings));

        Assert.True(Server.RestoreAccount(Save(claimed: true)));

        var held = Holdings().Where(entry => entry.Value != 0).Select(entry => $"{entry.Key} {entry.Value}");
        // These amounts come from the save, now that there is no account to compare it with. Its
        // seven box005 are not among them, while the two box006 are.
        Assert.Equal(
            "exp 70, level 2, energy 14, coin 777, gem 55, orb 1, item101 9, box006 2, c005-C 4", string.Join(", ", held));
        // The save already shows the achievement, welcome gift, login bonus and personal reward as
        // taken, so asking for them again must bring nothing.
        Assert.Equal("", ChangesOf(() =>
        {
            Upload(Save(claimed: true));
            Send("getWelcomeChest");
            Send("loginbonus", "'day':1");
            Send("claimPerosonalReward", "'personalCount':10");
        }));
    }

    [Theory]
    [InlineData("deleted"), InlineData("cut to zero"), InlineData("noise")]
    public void What_was_answered_before_a_kill_outlives_the_loss_of_the_files_beside_the_database(string damage)
    {
        // The bonus must really change something, or the comparison at the end would prove little.
        Assert.NotEqual("", ChangesOf("loginbonus", "'day':1"));
        var held = Holdings();

        // The server still runs, so the copy is what a kill leaves; then whatever lies beside the database is damaged.
        var killed = Directory.CreateDirectory(PathOf("killed")).FullName;
        foreach (var file in Directory.GetFiles(Options.DataFolder))
        {
            File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));
        }

        // Everything except server.db is spoilt, so whatever was answered must already be in that
        // one file.
        foreach (var beside in Directory.GetFiles(killed).Where(file => Path.GetFileName(file) != "server.db"))
        {
            // The noise is computed from the index, so each run writes the same bytes.
            if (damage == "deleted") File.Delete(beside);
            else File.WriteAllBytes(beside, damage == "noise" ? [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 37))] : []);
        }

        Restart(Options with { DataFolder = killed });
        Assert.Equal(held, Holdings());
    }

    [Fact]
    public void Restoring_leaves_a_known_account_alone_and_ignores_what_is_no_save()
    {
        // In turn: a save of an account the server still has, one without an id, broken JSON, an
        // empty object and no text. Each must return false and change nothing.
        string?[] texts = [Save(), Save().Replace(Id, ""), "{", "{}", null];
        Assert.Equal("", ChangesOf(() => Assert.All(texts, text => Assert.False(Server.RestoreAccount(text)))));
    }

    /// <summary>
    /// In this literal double braces insert a value and single ones are plain JSON. The name has
    /// letters outside ASCII, so a download that equals the upload also proves that the encoding
    /// held.
    /// </summary>
    string Save(long modified = 1, bool claimed = false) => $$"""
        { "USER_DATA": { "id": "{{Id}}" },
          "PLAYER_DATA": { "exp": 70.0, "level": 2, "energy": 14, "coin": 777, "gem": 55, "orbCount": 1, "playerName": "Åsa 龍",
                           "modifyTime": {{modified}}, "welcomeGiftGet": true,
                           "isGetTodayLoginBonus": true, "loginBonusTime": 1735768000 },
          "INVENTORY_DATA": { "items": { "item101": { "type": "LEVELUP", "count": 9 } } },
          "CARD_DATA": { "cards": { "c005-C": { "type": "TOWER", "star": 1, "lv": 4, "isNew": false, "duplicateCount": 0 } } },
          "ACHIEVEMENT_DATA": { "Winner": { "claim": {{(claimed ? "true" : "false")}} }, "Dropped": { "claim": true },
                                "typesData": { "win": { "count": 1, "lv": 1 } } },
          "CHEST_DATA": { "box005": { "count": 7 }, "box006": { "count": 2 } },
          "ENDLESS_DATA": { "totalDefeat": 12, "lastEndlessID": 2, "period": [ { "progress": 10, "isGotReward": true } ] } }
        """;
}
