/*
 * Creates accounts, names their player, keeps and returns the device's save text, and tells the
 * server's clock. CreateUser opens the account it has just made, Upload the one named inside the
 * save and Download the one named at the top level of the request, while CreatePlayer lets
 * call.Account open the one in the parameters. WriteClock serves both Upload and GameData, which
 * pass it different request objects to read the last login from.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Wyrmhold.Server;

/// <summary>Making an account, keeping a copy of its save, and telling the time.</summary>
static class AccountActions
{
    const int IdLength = 24;
    const int MaxNameLength = 100;

    public static void CreateUser(ActionCall call)
    {
        var start = call.Tables.NewPlayer;
        var account = call.Open(new Account
        {
            Id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true),
            Coins = start.Player.Coin,
            Gems = start.Player.Gem,
            Exp = start.Player.Exp,
            Level = start.Player.Lv,
            Energy = start.Player.Energy,
        });
        account.Grant(start.Belongings());
        call.Reply["id"] = account.Id;
    }

    public static void CreatePlayer(ActionCall call)
    {
        call.Account.Name = ShortText(call.Params, "name");
        call.Account.Country = ShortText(call.Params, "country");
    }

    public static void Upload(ActionCall call)
    {
        WriteClock(call.Reply, call.Request, call.Calendar);
        var text = call.Request.Text("data");
        // An empty text still gets the clock, but opens no account and stores nothing.
        if (text.Length == 0)
        {
            return;
        }

        var save = new SaveDocument(text);
        var account = call.Open(save.AccountId);
        call.Store.PutSave(account.Id, save);

        // Achievements are claimed on the device, with no action of their own.
        foreach (var id in save.ClaimedAchievements())
        {
            // The table is consulted first, so an id it lacks records no claim. A claim already
            // recorded makes Add return false, so uploading the same save again grants nothing.
            if (call.Tables.Achievements.TryGetValue(id, out var achievement) && account.Claims.Add(Claim.Achievement(id)))
            {
                account.Grant(achievement.Rewards.Select(reward => reward.ToReward()));
            }
        }

        // Every start replaces the device's cards with ours, which would mark them all as new again.
        foreach (var key in save.SeenCards().Where(account.Cards.ContainsKey))
        {
            account.Cards[key].IsNew = false;
        }
    }

    public static void Download(ActionCall call) =>
        call.Reply["data"] = call.Store.FindSave(call.Open(call.Request.Text("id")).Id) ?? "{}";

    public static void GameData(ActionCall call) => call.Reply["result"] = WriteClock([], call.Params, call.Calendar);

    static JsonObject WriteClock(JsonObject target, Fields request, Calendar calendar)
    {
        target["networkTime"] = calendar.Now;
        target["diffToNextDate"] = calendar.SecondsToMidnight;
        target["dayOfWeek"] = (int)calendar.Today.DayOfWeek;
        target["endlessID"] = calendar.EndlessIdOf(calendar.EndlessPeriod);
        // Zero or a negative time leaves "isNewDay" out, and so does a login at exactly the start
        // of today.
        if (request.Long("lastLoginTS") is > 0 and var lastLogin && lastLogin < calendar.StartOfToday)
        {
            target["isNewDay"] = true;
        }

        return target;
    }

    /// <summary>
    /// A text of 100 characters passes; one of 101 is refused as malformed.
    /// </summary>
    static string ShortText(Fields fields, string name) =>
        fields.Text(name) is { Length: <= MaxNameLength } text ? text : throw Refusal.Malformed(name);
}
