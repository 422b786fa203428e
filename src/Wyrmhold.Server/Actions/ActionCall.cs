using System.Text.Json.Nodes;

namespace Wyrmhold.Server;

/// <summary>One action under way: what was asked, what it may use, and the reply so far.</summary>
sealed class ActionCall(Fields request, GameTables tables, AccountStore store, Calendar calendar, Random luck)
{
    Account? account;

    public Fields Request => request;

    public Fields Params => request.Object("params");

    public GameTables Tables => tables;

    public AccountStore Store => store;

    public Calendar Calendar => calendar;

    public Random Luck => luck;

    public JsonObject Reply { get; } = [];

    /// <summary>The account that the parameters name, unless another was opened. Changes to it are stored afterwards.</summary>
    public Account Account => account ?? Open(Params.Text("id"));

    public Account Open(string id) => Open(store.Find(id) ?? throw Refusal.Unknown("account"));

    public Account Open(Account opened)
    {
        opened.EnterEndlessPeriod(calendar.EndlessPeriod);
        return account = opened;
    }

    public void ReportSuccess() => Reply["state"] = "success";

    /// <summary>Picks one of the choices, each as likely as its weight.</summary>
    public T Draw<T>(IReadOnlyList<T> choices) where T : IWeighted
    {
        var roll = luck.Next(choices.Sum(choice => choice.Weight));
        return choices.First(choice => (roll -= choice.Weight) < 0);
    }

    public void StoreAccount()
    {
        if (account is not null)
        {
            store.Put(account);
        }
    }
}
