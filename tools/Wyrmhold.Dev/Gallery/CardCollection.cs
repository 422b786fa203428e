/*
 * Photographs the card collection with a beginner's save and then with one whose cards Train has
 * raised. Open takes a new game from the main screen to the collection, and Shot taps its way to a
 * view, waits and takes the picture. Each view is reached from the one before, so the shots can't
 * be reordered without changing their taps.
 */
namespace Wyrmhold.Dev;

/// <summary>The collection with the first three cards and with all of them, its previews, effects and popups.</summary>
sealed class CardCollection : IExhibit
{
    public void Photograph(Studio studio)
    {
        Beginner(studio);
        Veteran(studio);
    }

    static void Beginner(Studio studio)
    {
        using var game = Open(studio.Options(Profile.Beginner));
        Shot(game, studio, "beginner");
        Shot(game, studio, "beginner-preview", "c005-C");
        Shot(game, studio, "beginner-short-of-materials", "next");
        Shot(game, studio, "beginner-no-heroes", "back", "tab:1");
    }

    static void Veteran(Studio studio)
    {
        // Train edits the save as the Prepare hook, before the game has started.
        using var game = Open(studio.Options() with { Prepare = Train });
        Shot(game, studio, "towers");
        Shot(game, studio, "tower", "card");
        Shot(game, studio, "skill", "skill1");
        game.Tap("cancel");
        game.Tap("upgrade");
        game.Wait(0.35f);
        studio.Shot("upgrading");
        game.Wait(1.5f);
        // The first press used up the one level that Train left short, so this second one evolves
        // the card. The pause before it lets the first animation finish.
        game.Tap("upgrade");
        game.Wait(0.8f);
        studio.Shot("evolving");
        game.Wait(2.5f);
        studio.Shot("evolved");
        game.Tap("ok");
        game.Hold("material");
        Shot(game, studio, "material-tip");
        game.Tap(Screen.Size / 2);

        string[] pages = ["towers", "heroes", "spells", "equipment"];
        // A page's position in the array is also the number of its tab, so the names must keep the
        // order of the tabs: heroes, at position 1, are reached by "tab:1".
        foreach (var (page, name) in pages.Index())
        {
            Shot(game, studio, $"page-{name}", "back", $"tab:{page}");
            foreach (var place in Enumerable.Range(1, 9))
            {
                // The first tap opens a preview and the other eight step through it. The "back" at
                // the start of the next page leaves it again.
                Shot(game, studio, $"{name}-{place}", place == 1 ? "card" : "next");
            }
        }

        var (popups, templates) = (Core.ui.popup, Core.coreTemplates);
        popups.ShowPopup<UIPopup_CardCharacter>(templates.cardCharacterPopupTemplate, Enums.PopupType.DESTROY)
            .Setup(new("c009", "C"));
        Shot(game, studio, "card-tip");
        Core.gameData.selectMap = "1-1-6";
        popups.ShowPopup<UIPopup_EnemyAttribute>(templates.popupEnemyAttribute, Enums.PopupType.DESTROY).Setup("e003");
        Shot(game, studio, "enemy-tip");
    }

    // Puts the best cards one level short of a star, and the commonest at their limit.
    static void Train(UserPrefs save)
    {
        // The cards are changed in place, so the save itself is raised. Equipment, which has no
        // grade, falls under the last case together with C.
        foreach (var (key, card) in save.cardData.Cards)
            (card.lv, card.star) = key.grade switch { "S" => (19, 2), "A" => (30, 3), "B" => (10, 1), _ => (4, 1) };
    }

    static GameDriver Open(DriverOptions options)
    {
        var game = GameDriver.Start(options);
        // Each screen is awaited by name before the next tap, since its buttons are not there
        // until it has opened.
        game.Until(() => game.ScreenName == nameof(FragmentID.MAIN), "the main screen");
        game.Tap("card");
        game.Until(() => game.ScreenName == nameof(FragmentID.CARD), "the collection");
        return game;
    }

    static void Shot(GameDriver game, Studio studio, string name, params string[] taps)
    {
        // The taps follow each other with no wait between them; the only pause comes after the
        // last. Without taps, this shoots the current view.
        Array.ForEach(taps, game.Tap);
        game.Wait(1.5f);
        studio.Shot(name);
    }
}
