/*
 * Tours the team, avatar and inventory screens twice, in a beginner's game and in a veteran's.
 * Tour starts the game with a save raised by Grow and hands the visit a shoot action that waits
 * before each picture. Teams and Gear make up the veteran's visit and share its game, so Gear
 * begins where Teams stops.
 */
using static Corvane.Wyrmhold.Enums;

namespace Wyrmhold.Dev;

/// <summary>The team screen, the avatar screen and the inventory, for a new player and for one who owns everything.</summary>
sealed class TeamAndGear : IExhibit
{
    public void Photograph(Studio studio)
    {
        Tour(studio, Profile.Beginner, (game, shoot) =>
        {
            game.Open(FragmentID.BOOK);
            game.Tap("edit");
            shoot("team-new");
            game.Tap("tab:1");
            shoot("team-no-heroes");
            game.Open(FragmentID.AVATAR);
            shoot("avatar-new");
            game.Open(FragmentID.INVENTORY);
            shoot("inventory-empty");
        });
        Tour(studio, Profile.Veteran, (game, shoot) =>
        {
            Teams(game, shoot);
            Gear(studio, game, shoot);
        });
    }

    /// <summary>
    /// The game lives only as long as the visit, so neither it nor the shoot action may be kept
    /// afterwards.
    /// </summary>
    static void Tour(Studio studio, Profile profile, Action<GameDriver, Action<string>> visit)
    {
        using var game = GameDriver.Start(studio.Options(profile) with { Prepare = Grow });
        visit(game, name =>
        {
            game.Wait(1.2f);
            studio.Shot(name);
        });
    }

    static void Teams(GameDriver game, Action<string> shoot)
    {
        game.Open(FragmentID.BOOK);
        game.OpenTeam(new BattleOrder("2-1-10"), ("chapterText", "1-10"));
        game.Tap("card#1");
        game.Tap("card#8");
        shoot("team-stage");
        game.Hold("card#3");
        shoot("team-card-tip");
        game.Tap(Screen.Size / 2);
        game.Open(FragmentID.DAILY_DUNGEON);
        game.Tap("dungeon");
        game.Tap("tab:1");
        game.Tap("card#2");
        shoot("team-dungeon");
        // The endless order is opened straight from here, without passing through the endless
        // screen.
        game.OpenTeam(new BattleOrder(BattleOrder.Endless), ("endlessText", Translate.T("u701")));
        game.Tap("tab:2");
        shoot("team-endless");
    }

    static void Gear(Studio studio, GameDriver game, Action<string> shoot)
    {
        game.Open(FragmentID.AVATAR);
        // The item put on last before each of the first three pictures is one that Grow has
        // raised: tb005 to level 20, tw005 to 40 and th002 to 14.
        Wear(EQUIPMENT_TYPE.ARMOR, "tb005");
        shoot("avatar-evolve");
        Wear(EQUIPMENT_TYPE.SHIELD, "ts004");
        Wear(EQUIPMENT_TYPE.BOOTS, "tf003");
        Wear(EQUIPMENT_TYPE.ACCESSORY, "ta004");
        Wear(EQUIPMENT_TYPE.WEAPON, "tw005");
        shoot("avatar-maximum");
        Wear(EQUIPMENT_TYPE.HELMET, "th002");
        shoot("avatar-dressed");
        game.Tap("upgrade");
        // This picture bypasses shoot, whose 1.2 seconds would be too long to show the moment just
        // after the upgrade.
        game.Wait(0.3f);
        studio.Shot("avatar-upgraded");
        game.Open(FragmentID.INVENTORY);
        game.Tap("item-item402");
        shoot("inventory-legendary");
        game.Tap("tab:3");
        shoot("inventory-food");

        // The slot has to be tapped first, by its enum number, and then the card by its id.
        void Wear(EQUIPMENT_TYPE slot, string id)
        {
            game.Tap($"slot:{(int)slot}");
            game.Tap($"card-{id}");
        }
    }

    static void Grow(UserPrefs save)
    {
        foreach (var (key, level) in new[] { ("tw005", 40), ("th002", 14), ("tb005", 20), ("c005-S", 27) })
        {
            // Cards that the save does not own are skipped, so the same list serves both profiles.
            // Stars are a tenth of the level rounded up: level 14 gives 23 / 10 = 2, and level 40
            // gives 49 / 10 = 4.
            if (save.cardData.Cards.TryGetValue(CardKey.Parse(key), out var card))
                (card.lv, card.star) = (level, (level + 9) / 10);
        }
    }
}
