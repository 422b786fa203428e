using Wyrmhold.Rules;

namespace Wyrmhold.Server;

/// <summary>Bringing the device's copy of wallet, cards, inventory and chests in line with the account.</summary>
static class SyncActions
{
    public static void Get(ActionCall call, SyncSets set) => SyncWriter.Write(call.Reply, set, call.Account, call.Tables);

    /// <summary>The device runs the countdowns and reports what they gave; the server only holds them to their caps.</summary>
    public static void GetCurrency(ActionCall call)
    {
        var account = call.Account;
        account.Energy = Refill(account.Energy, call.Params.Int("energygen"), PlayerLevels.MaxEnergy(account.Level));
        account.Orbs = Refill(account.Orbs, call.Params.Int("orbgen"), PlayerLevels.MaxOrbs);
        Get(call, SyncSets.Currency);
    }

    /// <summary>Takes the cards that the device grants by itself, as the guided intro does.</summary>
    public static void MergeCards(ActionCall call)
    {
        var account = call.Account;
        foreach (var (name, card) in call.Params.Document("cards").Object("cards").Members())
        {
            var key = call.Tables.FindCard(name) ?? throw Refusal.Unknown("card");
            account.MergeCard(key, OwnedCard.Read(card, key));
        }

        call.ReportSuccess();
    }

    /// <summary>An account has all its sets once it is made or restored, so a first upload has nothing to add.</summary>
    public static void FirstSync(ActionCall call, string member)
    {
        call.Open(call.Params.Text("id"));
        call.Params.Document(member);
        call.ReportSuccess();
    }

    static int Refill(int held, int gained, int cap) => held >= cap ? held : held + Math.Min(gained, cap - held);
}
