/*
 * Drives one veteran game from a half-played save through the book, market, dungeons, endless
 * mode, shelf and a battle, taking pictures on the way. HalfwayThrough edits the save as the game
 * is prepared, and Photograph then walks the screens in a fixed order. Its local helpers act on
 * the game and end in Shot, while plain game.Tap calls move on without a picture. The steps share
 * that one game, so each starts from the screen and save that the last one left.
 */
using static Corvane.Wyrmhold.Enums;

namespace Wyrmhold.Dev;

/// <summary>The adventure book, the dungeons, the endless mode, the shelf with its stage map, and the energy popups.</summary>
sealed class GameModes : IExhibit
{
    public void Photograph(Studio studio)
    {
        using var game = GameDriver.Start(studio.Options() with { Prepare = HalfwayThrough });
        game.Until(() => game.ScreenName == nameof(FragmentID.MAIN), "the main screen");

        Open(FragmentID.BOOK, "book-cinder-waste");
        Hold("book-enemy", "enemy");
        Hold("book-material", "material#2");
        Tap("book-frostfang", "tab:0");
        Tap("book-amberwood", "ch:2");
        Tap("book-sunmeadow", "ch:1");
        Tap("scavenge", "scavenge");
        game.Tap("ok");
        Tap("book-hard", "level:1");
        game.Tap("level:0");
        Tap("energy", "energy");
        game.Tap("cancel");
        game.Settle();
        // Called directly rather than through a control, once the cancelled popup has settled.
        UIPopup_NoEnergy.OfferEnergy();
        Shot("energy-item");
        game.Tap("cancel");
        Open(FragmentID.SHOP, "market");

        Open(FragmentID.DAILY_DUNGEON, "dungeon-gold");
        Tap("dungeon-rewards", "info");
        game.Tap("cancel");
        Tap("dungeon-red", "next");
        Tap("dungeon-lock", "dungeon:2");
        game.Tap("cancel");
        Tap("dungeon-green", "next");
        Tap("dungeon-blue", "next");
        // The counters are filled in before the endless screen opens, so that it has kills and a
        // claimed first reward to show.
        var kills = Core.userPrefs.endlessData;
        kills.AddData();
        (kills.todayDefeat, kills.totalDefeat, kills.periodDatas[0].isGotReward) = (48, 112, true);
        Open(FragmentID.ENDLESS, "endless");
        Hold("endless-card", "card");

        Open(UIFragment_Book.ScreenId, "shelf");
        Tap("stage-map", "book:1");

        game.LoadBattle(new BattleOrder("1-1-6"));
        game.AwaitOpening();
        // Energy is drained only once the battle is open, so that Restart meets an empty balance.
        Core.userPrefs.playerData.Energy = 0;
        game.Tap("Pause");
        game.Tap("Restart");
        Tap("battle-energy-item", "Yes");
        game.Tap("Keep item");
        // Emptying the inventory between the two taps on Yes makes the second one run with no item
        // left to use.
        Core.userPrefs.inventroyData.Items.Clear();
        Tap("battle-energy", "Yes");

        // The picture has to fall between press and release, while the control is still held.
        // Popups are then closed so that the next tap reaches the screen.
        void Hold(string name, string control)
        {
            var place = game.PlaceOf(control);
            Controls.Press(place);
            Shot(name);
            Controls.Release(place);
            Core.ui.popupController.CloseAllPopup();
            game.Step();
        }

        void Open(FragmentID screen, string name)
        {
            game.Open(screen);
            Shot(name);
        }

        void Tap(string name, string control)
        {
            game.Tap(control);
            Shot(name);
        }

        void Shot(string name)
        {
            game.Wait(1.2f);
            studio.Shot(name);
        }
    }

    static void HalfwayThrough(UserPrefs save)
    {
        save.playerData.lastBookIndex = 2;
        // Four stages have stars and five are unlocked, so the fifth is open but not yet won.
        save.bookData.SetData(2, 1, "star", [3, 2, 3, 1, 0, 0, 0, 0, 0, 0], "easy");
        save.bookData.SetData(2, 1, "unlocked", [1, 1, 1, 1, 1, 0, 0, 0, 0, 0], "easy");
        save.playerData.playerTeam1["3"] = save.playerData.CreateCardData("c005", "S");
        save.dailyDungeonData.FindModeData(DAILY_DUNGEON_MODE.GOLD_EASY).playCount = 2;
        save.dailyDungeonData.FindModeData(DAILY_DUNGEON_MODE.GOLD_NORMAL).isUnlock = true;
        // The remainder is stored with the present time as QuitTS, so that both describe the same
        // moment.
        save.playerData.orbCount = 2;
        (save.playerData.orbRemainderTime, save.playerData.QuitTS) = (2500, Clock.Now.ToUnixTimestamp());
    }
}
