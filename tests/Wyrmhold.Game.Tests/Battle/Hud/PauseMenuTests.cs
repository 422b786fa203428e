/*
 * Covers what the player can do after pausing or losing: start the battle again, which costs
 * energy, or leave for the menus. Each test starts the whole game through Fray, because it goes
 * beyond the lone battle scene.
 */
using static Wyrmhold.Game.Tests.Battle.Fray;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class PauseMenuTests
{
    [Theory]
    [InlineData(true, "item001", "Use item"), InlineData(true, "item006", "Buy energy")]
    [InlineData(false, "item001", "Use item"), InlineData(false, "item006", "Buy energy")]
    public void A_restart_without_energy_offers_food_or_else_the_shop(bool isPaused, string ownedItem, string offer)
    {
        using var fray = new Fray(withMenus: true, prepare: save =>
        {
            // Only just closed, or the time away would have brought the energy back.
            (save.playerData.Energy, save.playerData.QuitTS) = (0, Clock.Now.ToUnixTimestamp());
            save.playerData.RemainderEnergyTS = Constants.EnergyConfig.ENERGY_RECOVERY;
            // The one item left in stock decides the offer: item001 can be used for energy, while
            // item006 leaves only the purchase.
            save.inventroyData.Items.Clear();
            save.inventroyData.AddMaterial(ownedItem, "", 1, false);
        });
        var (game, restart) = (fray.Game, isPaused ? "Yes" : "Retry");
        if (isPaused)
        {
            game.Tap("Pause");
            game.Tap("Restart");
        }
        else
        {
            fray.End(LevelState.Lose);
        }

        game.Tap(restart);
        game.Tap(offer);
        // The returned place is not needed; the call asks that the restart control can be found
        // again after the offer is taken.
        game.PlaceOf(restart);
        Assert.Equal(0, Time.Scale);

        // Read only now, because the offer has just raised it; the restart then has to take
        // exactly 1.
        var energy = Save.playerData.Energy;
        fray.Reload(restart);
        Assert.Equal(energy - 1, Save.playerData.Energy);
    }

    [Fact]
    public void Leaving_a_fast_battle_brings_the_menus_back_at_their_own_pace()
    {
        using var fray = new Fray(withMenus: true);
        fray.Game.StartWaves();
        fray.Game.Tap("Pause");
        fray.Game.Tap("Exit");
        fray.Game.Tap("Yes");
        fray.Game.Until(() => fray.Game.ScreenName == nameof(FragmentID.MAIN), "the main screen");
        fray.Game.Step(2);

        Assert.Equal((SceneNames.Menu, 1), (Assert.Single(Scenes.All).Name, Time.Scale));
    }
}
