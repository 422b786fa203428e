/*
 * Checks how popups cover, replace and close one another, and what the screen beneath hears of it.
 * Each flow in the controller's list has a status, and Stack writes the list out as text, so one
 * comparison covers order, content and state. The probe button of the main screen serves as the
 * test of whether the menu is blocked. The inherited Tap waits a second for animations to end,
 * while Game.Tap does not, and some tests depend on that difference.
 */
using FlowStatus = Corvane.Wyrmhold.UI.UIPopupController.FlowStatus;

namespace Wyrmhold.Game.Tests;

/// <summary>The popup stack and the general popups.</summary>
public sealed class PopupTests : MenuTest
{
    static string Stack =>
        string.Join(", ", Popups.existingPopupFlows.Select(flow => $"{flow.popup.popupSetting.message} {flow.flowStatus}"));

    /// <summary>
    /// DESTROY removes the popup below, OVERLAP leaves it in the list as OVERLAPED and STACK as
    /// PENDING. When the upper one closes, a survivor returns to IDLE.
    /// </summary>
    [Theory]
    [InlineData(PopupType.DESTROY, "second IDLE", "")]
    [InlineData(PopupType.OVERLAP, "first OVERLAPED, second IDLE", "first IDLE")]
    [InlineData(PopupType.STACK, "first PENDING, second IDLE", "first IDLE")]
    public void A_new_popups_type_decides_what_becomes_of_the_one_below(PopupType type, string covered, string afterwards)
    {
        Open("first");
        Game.Wait(1);
        Open("second", type);
        Game.Wait(1);
        Assert.Equal(covered, Stack);
        Assert.False(Game.CanTap("probe"));

        Tap("ok");

        Assert.Equal(afterwards, Stack);
        // The screen may be tapped again only when no popup is left.
        Assert.Equal(afterwards == "", Game.CanTap("probe"));
    }

    [Fact]
    public void Closing_all_takes_the_covered_ones_too()
    {
        Open("first");
        Open("second", PopupType.STACK);
        Game.Wait(1);
        Popups.CloseAllPopup();
        Game.Wait(1);
        Assert.Equal("", Stack);
    }

    [Fact]
    public void A_popup_that_is_opened_while_another_is_about_to_show_does_not_lock_both()
    {
        Open("first");
        while (Popups.currentPopupFlow?.flowStatus != FlowStatus.SHOW) World.Step(Time.FixedDelta / 2);
        // The loop above stops in the very step in which the first popup reaches SHOW, before it
        // is IDLE, so this one arrives in the middle of its appearance.
        Open("second", PopupType.OVERLAP);
        Game.Wait(1);
        Assert.Equal("first OVERLAPED, second IDLE", Stack);
    }

    [Theory]
    [InlineData(PopupType.OVERLAP), InlineData(PopupType.STACK)]
    public void A_cancelled_popup_that_is_covered_on_its_way_out_does_not_come_back(PopupType type)
    {
        Core.ui.popup.ShowPopup<UIPopup_Lock>(Core.coreTemplates.lockPopup, PopupType.DESTROY).Setup("", "Locked");
        // There is no waiting here, so the second popup covers this one while it is still closing.
        // It must finish closing and not be restored as a survivor would be.
        Game.Tap("cancel");
        Open("second", type);
        Game.Wait(1);
        Assert.Equal("second IDLE", Stack);
    }

    [Theory]
    [InlineData("Action", true), InlineData("Back", false)]
    public void A_question_closes_on_either_answer_and_the_screen_hears_it_too(string answer, bool accepted)
    {
        var wasAccepted = false;
        var setting = new UIPopupSetting("Buy?") { message2 = "50" };
        // TERMINATE closes the popup after its action has run. "Back" closes it too, but without
        // the action.
        setting.SetButton("Buy", () => wasAccepted = true, PopupActionType.TERMINATE);
        Core.ui.popup.ShowPopup<UIPopup_YesNo>(Core.coreTemplates.yesNoPopupTemplate, setting, new("hasCurrency", true),
            PopupType.DESTROY);
        Game.Settle();
        Assert.Contains("50", Game.Texts);

        Tap(answer);

        Assert.Equal((accepted, ""), (wasAccepted, Stack));
        Assert.Contains($"{answer} 0", Heard);
    }

    [Fact]
    public void A_message_with_an_action_stays_open_and_a_ban_quits()
    {
        var (popup, runs) = (Open("first"), 0);
        // With BACK the action runs and the popup stays, unlike with TERMINATE.
        popup.popupSetting.SetButton("Again", () => runs++, PopupActionType.BACK);
        Tap("ok");
        Assert.Equal((1, "first IDLE", false), (runs, Stack, Device.QuitRequested));

        // The same button on the same popup now quits the game.
        popup.SetupWithBan();
        Tap("ok");
        Assert.True(Device.QuitRequested);
    }

    [Fact]
    public void A_popup_that_was_opened_by_holding_closes_on_letting_go()
    {
        var place = Game.PlaceOf("probe");
        // Press and release are sent apart, because the popup has to open while the finger is
        // down.
        Controls.Press(place);
        Game.Wait(0.3f);
        Open("held").needHold = true;
        Game.Wait(1);
        Controls.Release(place);
        Game.Wait(1);
        Assert.Equal("", Stack);
    }

    [Fact]
    public void A_loading_panel_blocks_until_its_owner_closes_it_and_a_tip_goes_on_its_own_cancel()
    {
        var loading = Core.ui.popup.ShowPopup<UIPopup_Loading>(Core.coreTemplates.loadingPopup, PopupType.DESTROY);
        Game.Wait(1);
        Assert.False(Game.CanTap("probe"));
        loading.DismissPopup();
        Game.Wait(1);

        var tip = Core.ui.popup.ShowPopup<UIPopup_Attribute>(Core.coreTemplates.attributePopup, PopupType.OVERLAP);
        Game.Wait(1);
        // The click is passed in by hand under the name "cancel2"; which button it comes from does
        // not matter here.
        tip.OnButton_Clicked(tip.GetInChildren<UIButton>()!, "cancel2", 0);
        Game.Wait(1);
        Assert.Equal(("", true), (Stack, Game.CanTap("probe")));
    }

    /// <summary>
    /// The question closes and passes "Back 0" on to the screen, the lock notice closes in silence,
    /// and the message stays open. Only without a popup does the screen's own Back run.
    /// </summary>
    [Theory]
    [InlineData("question", "", "Back 0")]
    [InlineData("lock notice", "", "")]
    [InlineData("message", "Saved IDLE", "")]
    [InlineData("none", "", "back")]
    public void The_back_key_answers_the_popup_on_top_as_its_way_out_would_and_the_screen_only_without_one(
        string popup, string stack, string heard)
    {
        var setting = new UIPopupSetting("Saved");
        // If the back key ever set off the action, "sold" would turn up in the record.
        setting.SetButton("Sell", () => Probe.Heard.Add("sold"), PopupActionType.TERMINATE);
        _ = popup switch
        {
            "question" => Core.ui.popup.ShowPopup<UIPopup_YesNo>(Core.coreTemplates.yesNoPopupTemplate, setting, PopupType.DESTROY),
            "lock notice" => Core.ui.popup.ShowPopup<UIPopup_Lock>(Core.coreTemplates.lockPopup, setting, PopupType.DESTROY),
            "message" => Open("Saved"),
            _ => (UIPopup?)null,
        };
        Game.Settle();
        Probe.Heard.Clear();

        Game.Back();
        Game.Wait(1);

        Assert.Equal(stack, Stack);
        // Touch and finish belong to the press of a button and not to the answer, so they are left
        // out.
        Assert.Equal(heard, string.Join(", ", Probe.Heard.Where(what => what is not ("touch" or "finish"))));
        Assert.Equal("MAIN", Game.ScreenName);
    }

    static UIPopup_Info Open(string message, PopupType type = PopupType.DESTROY) =>
        Core.ui.popup.ShowPopup<UIPopup_Info>(Core.coreTemplates.infoPopupTemplate, new UIPopupSetting(message), type);
}
