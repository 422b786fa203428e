/*
 * Grants the welcome chests, the daily login bonus, the video chest and the event gifts. All but
 * the video chest first add a claim to the account, and only a claim that was not there yet leads
 * to a grant.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wyrmhold.Server;

/// <summary>What the player gets for nothing. Asking again for a once-only gift succeeds and grants nothing.</summary>
static class GiftActions
{
    const int LongestMonth = 31;

    public static void Welcome(ActionCall call)
    {
        var account = call.Account;
        if (!account.Claims.Add(Claim.WelcomeGift))
        {
            return;
        }

        account.Grant(Reward.Each(call.Tables.NewPlayer.WelcomeChests));
        // The chest may have been opened before this gift came; its count then returns to 0.
        if (account.Claims.Contains(Claim.WelcomeChestOpened))
        {
            account.Chests[ChestRow.Welcome] = 0;
        }
    }

    public static void LoginBonus(ActionCall call)
    {
        var day = call.Params.Int("day", 1, LongestMonth).ToString(CultureInfo.InvariantCulture);
        var calendar = call.Tables.LoginBonuses;
        // The claim carries the server's date, so the requested day only picks the row, "extra" if
        // it has none.
        if (call.Account.Claims.Add(Claim.LoginBonus(call.Calendar.Today)))
        {
            call.Account.Grant((calendar.GetValueOrDefault(day) ?? calendar["extra"]).ToReward());
        }
    }

    public static void VideoWatched(ActionCall call) => call.Account.Grant(new Reward(ChestRow.Video, 1));

    public static void Events(ActionCall call)
    {
        var granted = new JsonArray();
        // The filter itself records the claim, so this query must be enumerated only once.
        foreach (var gift in call.Tables.GiftEvents.Where(gift => call.Account.Claims.Add(Claim.Event(gift.Id))))
        {
            call.Account.Grant(gift.Values.Rewards.Select(reward => new Reward(reward.Name, reward.Count)));
            granted.Add(JsonSerializer.SerializeToNode(gift, ServerJson.Default.GiftEvent));
        }

        call.Reply["events"] = granted;
    }
}
