/*
 * Drives the title screen against scripted replies and checks which of the four data sets it
 * uploads or fetches before it closes. A test first sets the player's ID, the replies and the send
 * or got flags, because this shared state decides what the title does once it is switched on. It
 * then lets time pass until the title is gone or a popup stands in its way.
 */
namespace Wyrmhold.Game.Tests;

/// <summary>The title screen's exchange of the four data sets.</summary>
public sealed class TitleTests : OnlineTest
{
    static readonly string[] Uploads =
        ["updateCurrencyFromClient", "updateCardFromClient", "updateInventoryFromClient", "updateChestFromClient"];

    [Fact]
    public void A_new_player_only_waits_and_the_skip_flag_spares_even_that()
    {
        var title = OpenTitle();
        Run(2);
        Assert.True(title.Exists());
        Run(0.6f);
        Assert.False(title.Exists());

        // The flag works for one title: it is back to false after two steps, so a later title
        // would wait again.
        Core.gameData.isSkipLanding = true;
        title = OpenTitle();
        Step(2);
        Assert.Equal((false, false), (title.Exists(), Core.gameData.isSkipLanding));
    }

    [Theory]
    [InlineData(null, 4)]
    [InlineData("updateCurrencyFromClient", 1), InlineData("updateChestFromClient", 4)]
    public void Uploads_follow_the_currency_and_a_refusal_is_reported(string? refused, int sent)
    {
        Core.userPrefs.userData.ID = "player";
        foreach (var action in Uploads)
            Remote.Reply(action, $$"""  "state": "{{(action == refused ? "busy" : "success")}}", "update": {"card": []}""");

        var title = OpenTitle();
        Until(() => !title.Exists() || PopupText is not null);

        Assert.Equal(refused is null ? null : Translate.T("u326"), title.Exists() ? PopupText : null);
        Assert.Equal(sent, Uploads.Sum(Remote.CallsTo));
        // With the currency refused, one call is made and the card flag stays false. With the
        // chest refused, all four calls are made and the card flag is true while the chest flag is
        // not.
        Assert.Equal((refused is null, sent == 4), (Player.sendChestToServer, Player.sendCardToServer));
    }

    [Fact]
    public void A_retry_fetches_only_what_failed_and_then_goes_on()
    {
        Core.userPrefs.userData.ID = "player";
        Player.sendCurrencyToServer = Player.sendCardToServer = Player.sendInventoryToServer = Player.sendChestToServer = true;
        // The cards are left as the one set still to fetch, and with no reply for getCard the
        // first attempt ends in a popup.
        Core.cache.currencyGot = Core.cache.inventoryGot = Core.cache.chestGot = true;
        var failed = OpenTitle();
        Until(() => PopupText is not null);

        Remote.Reply("getCard", """ "card": [] """);
        ConfirmPopup();
        Assert.False(failed.Exists());
        var title = SwitchOnTitle();
        Until(() => !title.Exists());

        Assert.Equal((2, 0), (Remote.CallsTo("getCard"), Remote.CallsTo("getCurrency")));
    }

    static UIFragment_Landing OpenTitle()
    {
        OpenStartUpScene();
        return SwitchOnTitle();
    }

    static UIFragment_Landing SwitchOnTitle()
    {
        var title = Scenes.FindAll<UIFragment_Landing>(includeInactive: true).Single();
        title.dlcFragmentObj = new SceneObject("Stand-in for the start-up screen");
        title.SetActive(true);
        return title;
    }
}
