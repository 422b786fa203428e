/*
 * Plays the hero's equipment screen through a game driver: putting pieces on, raising and evolving
 * them, turning the hero and following the lesson. Most tests call Start, which prepares the save
 * and opens the screen, then tap controls by name and compare the screen with the save. Avatar and
 * Save look up the current objects at each use, so they remain right after a restart, whereas an
 * object kept in a variable would belong to the game before it.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class AvatarTests
{
    static UIFragment_Avatar Avatar => Scenes.Find<UIFragment_Avatar>()!;

    static UserPrefs Save => Core.userPrefs;

    [Fact]
    public void The_hero_keeps_what_he_was_given_over_a_restart_and_wears_it_in_battle()
    {
        using var game = Start();
        // The first card is tapped without a slot, because the weapon slot is open when the screen
        // appears. Each later piece needs its own slot opened first. The shield ts004 is put on
        // and taken off again by card-null, so ts000 is expected for it.
        const string Taps = "card-tw005 slot:0 card-th002 slot:1 card-tb003 slot:5 card-tf001 slot:3 card-ts004 card-null";
        foreach (var tap in Taps.Split())
            game.Tap(tap);
        var dressed = ("th002", "tb003", "tw005", "ts000");
        Assert.Equal(dressed, Outfit(Avatar.partsHandler));

        game.Restart();
        game.Tap("avatar");
        game.Until(() => game.ScreenName == "AVATAR", "the avatar screen");
        Assert.Equal(dressed, Outfit(Avatar.partsHandler));
        Assert.Equal(["th002", "tb003", "tw005", "", "", "tf001"], Avatar.slots.Select(slot => slot.EquipmentId));

        game.Tap("back");
        game.Tap("campaign");
        game.Tap("play");
        game.AwaitOpening();
        // Single also checks that the battle holds exactly one hero marked isGamePlay.
        Assert.Equal(dressed, Outfit(Scenes.FindAll<PartsHandler>().Single(hero => hero.isGamePlay)));

        static (string, string, string, string) Outfit(PartsHandler hero) =>
            (hero.currentIDHead, hero.currentIDBody, hero.currentIDWeapon, hero.currentIDShield);
    }

    [Fact]
    public void A_piece_is_raised_to_its_cap_evolved_and_raised_again_at_the_prices_shown()
    {
        // The piece starts one level below its first cap of 10. The steps are a level to 10, an
        // evolution that lifts the cap to 20, and a level to 11.
        using var game = Start(save => Piece("tw002").lv = 9);
        game.Tap("card-tw002");
        foreach (var (label, result) in new[] { ("u206", "LV: 10/10"), ("u207", "LV: 10/20"), ("u206", "LV: 11/20") })
        {
            var panel = Avatar.avatarDetail;
            // The price is read before the tap, as the panel shows the next price afterwards.
            var coinsLeft = Save.playerData.Coin - panel.upgradeCoinText.text.AsInt();
            Assert.Equal(Translate.T(label), panel.upgradeText.text);
            // A double tap must pay once. If the second tap counted in the first round, the piece
            // would evolve at once and show 10/20 instead of 10/10.
            game.DoubleTap("upgrade");
            game.Wait(1);
            Assert.Equal((result, coinsLeft), (panel.lvText.text, Save.playerData.Coin));
        }

        Assert.Equal("LV 11", Avatar.slots[2].txtLevel.text);
        game.Restart();
        Assert.Equal((11, 2), (Piece("tw002").lv, Piece("tw002").star));
    }

    /// <summary>
    /// The badge asks for more than the button does. With 200 coins at level 9, or at the cap of 10
    /// where the next step is to evolve, the button can be tapped but the badge stays hidden. At
    /// level 40 with 4 stars neither is offered.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 250_000, 500, true, true)]
    [InlineData(9, 1, 0, 500, false, false)]
    [InlineData(9, 1, 250_000, 1, false, false)]
    [InlineData(9, 1, 200, 500, true, false)]
    [InlineData(10, 1, 250_000, 500, true, false)]
    [InlineData(40, 4, 250_000, 500, false, false)]
    public void Button_and_badge_follow_what_can_be_paid(int level, int stars, int coins, int stock, bool canPay, bool hasBadge)
    {
        using var game = Start(save =>
        {
            (Piece("tw002").lv, Piece("tw002").star, save.playerData.Coin) = (level, stars, coins);
            save.avatarData.AvatarDataDict["WEAPON"] = "tw002";
            foreach (var item in save.inventroyData.Items.Values)
                item.count = stock;
        });
        Assert.Equal((canPay, hasBadge), (game.CanTap("upgrade"), Avatar.slots[2].levelupObj.ActiveSelf));
    }

    [Fact]
    public void The_preview_shows_the_gain_of_the_piece_that_was_just_put_on()
    {
        using var game = Start(save => (Piece("tw002").lv, Piece("tw002").star) = (35, 4));
        game.Tap("card-tw001");
        game.Tap("card-tw002");
        var afterTouch = Gains();
        game.Tap("slot:2");
        // Without this check, two empty lists would pass as equal.
        Assert.NotEmpty(afterTouch);
        Assert.Equal(Gains(), afterTouch);
        game.Tap("card-null");
        Assert.Empty(Gains());

        // Gains are found by their leading plus sign among all the texts on the screen.
        List<string> Gains() => [.. game.Texts.Where(text => text.StartsWith('+'))];
    }

    [Fact]
    public void What_cannot_be_worn_leaves_its_slot_empty()
    {
        using var game = Start();
        Save.cardData.Cards.Remove(new("tw002", ""));
        Save.cardData.AddCard(new("ts999", ""), new() { type = CARD_TYPE.EQUIPMENT });
        // Four entries are bad in different ways: a weapon no longer owned, an owned shield with
        // the id ts999, a body piece in the helmet's place, and a number instead of an id. Only
        // the boots may stay.
        Save.avatarData.Load(
            new() { ["WEAPON"] = "tw002", ["SHIELD"] = "ts999", ["HELMET"] = "tb001", ["CAPE"] = 3, ["BOOTS"] = "tf001" });

        game.Open(FragmentID.AVATAR);

        Assert.Equal(["tf001"], Avatar.slots.Where(slot => slot.IsEquiped).Select(slot => slot.EquipmentId));
        BattleLauncher.HandOver([]);
        // The battle gets a piece for each of the six slots, and an id ending in 000 stands for an
        // empty one.
        Assert.Equal("th000 tb000 tw000 ts000 ta000 tf001", string.Join(' ', Core.gameData.selectedEquips.Select(it => it.id)));
    }

    [Fact]
    public void Only_a_drag_that_begins_on_the_hero_turns_him()
    {
        using var game = Start();
        var (hero, grip) = (Avatar.avatarChar.Transform, game.PlaceOf("character"));
        var facing = hero.Forward;
        game.Drag(grip, grip + new Vector2(60, 0));
        game.Drag(new Vector2(900, 200), new Vector2(1000, 200));
        // The first drag of 60 turns the hero by -60 degrees. The second starts away from him and
        // is 100 long, so it would show clearly if it counted.
        Assert.Equal(0, Vector3.Distance(Quaternion.Euler(0, -60, 0) * facing, hero.Forward), 0.01);
    }

    [Theory]
    [InlineData("ts003", "card-ts003"), InlineData(null, "card-null")]
    public void The_lesson_opens_the_slot_of_the_first_piece_and_ends_at_a_touch(string? owned, string item)
    {
        using var game = GameDriver.Start(new() { Profile = Profile.Beginner });
        game.Open(FragmentID.BOOK);
        if (owned is not null)
            Save.cardData.AddCard(new(owned, ""), new() { type = CARD_TYPE.EQUIPMENT });
        // The step must be set before the screen opens, since opening it starts the lesson.
        Save.tutorialData.tutorialStep = TUTORIAL_STEP.TUTORIAL_3_AVATAR;

        game.Open(FragmentID.AVATAR);
        // No slot is tapped before the shield, so this only works if the lesson has opened the
        // shield slot by itself.
        game.Tap(item);

        Assert.Equal(TUTORIAL_STEP.TUTORIAL_4_START, Save.tutorialData.tutorialStep);
        Assert.Equal(owned, Save.avatarData.AvatarDataDict.GetValueOrDefault("SHIELD"));
    }

    /// <summary>
    /// Pieces of equipment have no grade, so the second part of their key is empty.
    /// </summary>
    static Card Piece(string id) => Save.cardData.FindCardById(id, "")!;

    static GameDriver Start(Action<UserPrefs>? prepare = null)
    {
        // Some callers change the save through Piece, which reads Core.userPrefs, so Prepare has
        // to run when that save is already in place.
        var game = GameDriver.Start(new() { Profile = Profile.Veteran, Prepare = prepare });
        game.Open(FragmentID.AVATAR);
        return game;
    }
}
