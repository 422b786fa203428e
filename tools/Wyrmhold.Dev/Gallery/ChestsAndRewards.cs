/*
 * Photographs reward popups, achievements and chest openings in a single game, started from a save
 * that Stock has filled. The steps share that game and its screens, so their order counts: popups
 * and achievements come first, then the chest screen is opened for the draws, and the first draw
 * comes last because it loads a scene of its own. Most shots go through ShootAfter, whose pauses
 * pick the moment within an animation.
 */
using Wyrmhold.Content;

namespace Wyrmhold.Dev;

/// <summary>The chest screen with every stage of its openings, the achievements, and the popups that hand out rewards.</summary>
sealed class ChestsAndRewards : IExhibit
{
    public void Photograph(Studio studio)
    {
        using var game = GameDriver.Start(studio.Options() with { Prepare = Stock });
        game.Until(() => game.ScreenName == nameof(FragmentID.MAIN), "the main screen");
        RewardPopups(studio, game);
        Achievements(studio, game);
        game.Open(FragmentID.CHEST);
        EveryChest(studio, game);
        SingleCard(studio, game);
        TenCards(studio, game);
        Items(studio, game);
        FirstDraw(studio, game);
    }

    static void Stock(UserPrefs save)
    {
        save.gameSetting.isShowNotification = true;
        foreach (var (id, count) in new[] { ("box007", 1), ("box008", 1), ("box012", 7), ("box006", 2), ("box005", 9) })
            save.chestData.AddChest(id, count);
        // Leaves box003 with a long time to run, so that it is still closed when SingleCard taps
        // it for the "chests-waiting" shot.
        save.chestData.FindChest("box003").remainderTime = 50_000;
        save.playerData.QuitTS = save.playerData.LoginBonusTime;
        save.achievementData.UpdateAchievementByType("kill", 120, true);
        save.achievementData.UpdateAchievementByType("play", 2, true);
        save.achievementData.UpdateAchievementByType("ads", 15, true);
        save.achievementData.UpdateTypeData("ads", "lv", 3);
        // Marks as claimed only the steps of type "ads"; those of "kill" and "play" just receive
        // progress.
        save.achievementData.AchDict.Values.Where(step => step.type == "ads").ToList().ForEach(step => step.claim = true);
    }

    static void RewardPopups(Studio studio, GameDriver game)
    {
        var (popups, templates) = (Core.ui.popup, Core.coreTemplates);
        // The order matters, as the popups take slices from the front: the first three are coins,
        // a card and a material, the first five add gems and energy, and the full list adds two
        // more cards.
        List<UIRewardData> rewards =
        [
            new() { type = "Coin", count = 500 },
            new() { type = "card", cardID = "c066", grade = "C" },
            new() { type = "Material", materialID = "item402", count = 12 },
            new() { type = "Gem", count = 40 },
            new() { type = "Energy", count = 10 },
            new() { type = "card", cardID = "s001", grade = "S" },
            new() { type = "card", cardID = "tw002" },
        ];
        Show("rewards-3", () => Rewards(templates.rewardPopupTemplate1).Setup(rewards[..3]));
        Show("rewards-7", () => Rewards(templates.rewardPopupTemplate9).Setup(rewards, isFinalReward: true));
        Show("rewards-message", () => Rewards(templates.reward5PopupWithMessage)
            .SetupWithMessage(rewards[..5], Translate.T("u603"), null));
        // The popup is opened without a Setup call, so the day it shows has to be in the player's
        // data beforehand.
        Core.userPrefs.playerData.currentLoginBonusIndex = 9;
        Show("login-bonus", () => popups.ShowPopup<UIPopup>(templates.loginBonusPopup, PopupType.DESTROY), seconds: 3.4f);

        UIPopup_Reward Rewards(SceneObject template) => popups.ShowPopup<UIPopup_Reward>(template, PopupType.DESTROY);

        void Show(string name, Action open, float seconds = 0.8f)
        {
            open();
            ShootAfter(studio, game, seconds, name);
            // Closing the popups and waiting a second keeps one popup out of the next one's
            // picture.
            Core.ui.popupController.CloseAllPopup();
            game.Wait(1);
        }
    }

    static void Achievements(Studio studio, GameDriver game)
    {
        game.Open(FragmentID.ACHIEVEMENT);
        ShootAfter(studio, game, 0.5f, "achievements");
        game.Tap("claim");
        ShootAfter(studio, game, 1.8f, "achievements-chest");
        // The pauses add up: this shot comes 3.4 seconds after the claim, 1.8 for the chest and
        // 1.6 more.
        ShootAfter(studio, game, 1.6f, "achievements-rewards");
        game.Tap("finish");
        game.Wait(1);
    }

    static void EveryChest(Studio studio, GameDriver game)
    {
        var pictures = ChestSetting.Current.Chests.Keys.Select(id => Ui.Column(
            Ui.Icon(UIChest.LoadImage(id), 144), Ui.Label(Translate.T(id), 16).Wide(148)));
        // The sheet lies on a canvas of its own over the chest screen, seven chests to a row, each
        // with its picture above its translated name.
        var sheet = Ui.ScreenCanvas("Every chest", CanvasOrder.Video, Ui.Wallpaper(), Ui.Grid(7, 148, 200, pictures));
        ShootAfter(studio, game, 0.1f, "every-chest");
        // Removed at once, so that the sheet neither covers the next shot nor stands in the way of
        // its taps.
        sheet.Object.DestroyNow();
    }

    static void SingleCard(Studio studio, GameDriver game)
    {
        ShootAfter(studio, game, 1, "chests");
        game.Tap("draw");
        // This and the next five shots follow one animation, and their pauses add up to 2.1, 3.4,
        // 4.2, 4.5, 5.45 and 6.45 seconds after the tap. Changing one moves all the later ones.
        ShootAfter(studio, game, 2.1f, "opening-1-unlocked");
        ShootAfter(studio, game, 1.3f, "opening-2-straining");
        ShootAfter(studio, game, 0.8f, "opening-3-burst");
        ShootAfter(studio, game, 0.3f, "opening-4-treasure");
        ShootAfter(studio, game, 0.95f, "opening-5-card-back");
        ShootAfter(studio, game, 1, "opening-6-card");
        game.Tap("Done");
        game.Wait(1);
        game.Tap("box003/chest");
        ShootAfter(studio, game, 1, "chests-waiting");
    }

    static void TenCards(Studio studio, GameDriver game)
    {
        Choose(game, "box009");
        ShootAfter(studio, game, 1, "chests-for-gems");
        game.Tap("draw:10");
        game.Tap("skipParticle");
        // Six taps for a draw of ten leave the dealing unfinished for the next shot; "skip" then
        // ends it.
        for (var card = 0; card < 6; card++)
            game.Tap("Anywhere");
        ShootAfter(studio, game, 1.6f, "ten-cards-dealing");
        game.Tap("skip");
        ShootAfter(studio, game, 1, "ten-cards");
        // The details show only while the card is held, so the release waits until after the shot.
        // It happens at the pointer's own position, so that nothing is dragged.
        Controls.Press(game.PlaceOf("Leaf#2"));
        ShootAfter(studio, game, 1, "ten-cards-details");
        Controls.Release(Controls.PointerPosition);
        game.Tap("Done");
        ShootAfter(studio, game, 1, "duplicates");
        game.Tap("ok");
    }

    static void Items(Studio studio, GameDriver game)
    {
        (string Chest, int Count, string Name)[] draws =
            [("box011", 10, "materials"), ("box002", 1, "coins"), ("box010", 1, "equipment")];
        // The count becomes part of the button's name, as in "draw:10" for box011, so it must be
        // one that the chest offers.
        foreach (var (chest, count, name) in draws)
        {
            Choose(game, chest);
            game.Tap($"draw:{count}");
            game.Tap("skipParticle");
            ShootAfter(studio, game, 2.1f, $"drawn-{name}");
            game.Tap("Done");
        }
    }

    static void FirstDraw(Studio studio, GameDriver game)
    {
        Scenes.Load(SceneNames.FirstDraw);
        ShootAfter(studio, game, 1.5f, "first-draw");
        game.Tap("cancel");
        game.Tap("draw");
        ShootAfter(studio, game, 3.4f, "first-draw-card");
        ShootAfter(studio, game, 2.5f, "first-draw-details");
    }

    static void Choose(GameDriver game, string chest)
    {
        game.Wait(1);
        // The wheel turns one way for box002 and the other way for the rest, to bring the chest
        // into view. The waits on both sides let the screen come to rest, as a tap on a moving
        // list could miss.
        game.Wheel(new(550, 80), chest == "box002" ? 10 : -10);
        game.Wait(1);
        game.Tap($"{chest}/chest");
    }

    static void ShootAfter(Studio studio, GameDriver game, float seconds, string name)
    {
        // The time counts from the previous step, not from the start of an animation.
        game.Wait(seconds);
        studio.Shot(name);
    }
}
