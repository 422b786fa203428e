/*
 * Looks up the handler for a request's method name, runs it against a fresh ActionCall and returns
 * the reply. Run and Restore both go through Transact, which takes the gate, opens a store
 * transaction, does the work and then stores the account that the work opened. The table also says
 * which sets are written into the reply once the handler is done. The store, the tables and the
 * random source are shared by all calls, and Dispose takes the same gate to close the store.
 */
using System.Text.Json.Nodes;
using static Wyrmhold.Server.SyncSets;

namespace Wyrmhold.Server;

/// <summary>Runs the actions, one at a time and each as one transaction, which is on disk before the reply leaves.</summary>
sealed class ActionRunner(GameTables tables, AccountStore store, ServerOptions options) : IDisposable
{
    /// <summary>Each action by its name on the wire, with the sets that its reply's "update" carries.</summary>
    static readonly Dictionary<string, (Action<ActionCall> Run, SyncSets Update)> Actions = new()
    {
        ["createUser"] = (AccountActions.CreateUser, All),
        ["createPlayer"] = (AccountActions.CreatePlayer, None),
        ["upload"] = (AccountActions.Upload, None),
        ["download"] = (AccountActions.Download, None),
        ["gameData"] = (AccountActions.GameData, None),

        ["getCurrency"] = (SyncActions.GetCurrency, None),
        ["getCard"] = (call => SyncActions.Get(call, Card), None),
        ["getChest"] = (call => SyncActions.Get(call, Chest), None),
        ["getInventory"] = (call => SyncActions.Get(call, Inventory), None),
        ["updateCardFromClient"] = (SyncActions.MergeCards, Card),
        ["updateChestFromClient"] = (call => SyncActions.FirstSync(call, "chests"), None),
        ["updateCurrencyFromClient"] = (call => SyncActions.FirstSync(call, "currency"), None),
        ["updateInventoryFromClient"] = (call => SyncActions.FirstSync(call, "inventorys"), None),

        ["classic"] = (BattleActions.StartStage, Currency),
        ["classicreward"] = (BattleActions.WinStage, Currency | Inventory),
        ["classicrewardscavenge"] = (BattleActions.Scavenge, Currency | Inventory),
        ["lose"] = (BattleActions.Lose, Currency),
        ["dailydungeon"] = (BattleActions.StartDungeon, Currency),
        ["dailydungeonreward"] = (BattleActions.WinDungeon, Currency | Inventory),

        ["endless"] = (EndlessActions.Start, Currency),
        ["getLatestAmount"] = (EndlessActions.Figures, None),
        ["getEndlessModeTimeDiff"] = (EndlessActions.Period, None),
        ["saveKillAmount"] = (EndlessActions.SaveKills, Currency),
        ["claimPerosonalReward"] = (EndlessActions.ClaimPersonal, Currency | Inventory | Card),
        ["claimFinalReward"] = (EndlessActions.ClaimFinal, Currency | Inventory | Card),

        ["drawChest"] = (ChestActions.Draw, All),
        ["upgradeOrEvolve"] = (SpendingActions.UpgradeOrEvolve, Currency | Inventory | Card),
        ["buyenergy"] = (SpendingActions.BuyEnergy, Currency),
        ["useEnergy"] = (SpendingActions.UseEnergyItem, Currency | Inventory),

        ["getWelcomeChest"] = (GiftActions.Welcome, Chest),
        ["loginbonus"] = (GiftActions.LoginBonus, Currency | Inventory | Chest),
        ["watchads"] = (GiftActions.VideoWatched, Chest),
        ["rewardEvent2"] = (GiftActions.Events, All),
    };

    readonly Lock gate = new();
    /// <summary>
    /// A seed in the options makes the draws repeatable. Random is not thread-safe, so this one
    /// instance may be used only while the gate is held.
    /// </summary>
    readonly Random luck = options.Seed is { } seed ? new Random(seed) : new Random();

    public JsonObject Run(byte[] body)
    {
        var request = Fields.Parse(body, "body");
        var method = request.Text("method");
        // Parsing and lookup come before the gate, so a malformed body or an unknown action holds
        // up nobody.
        if (!Actions.TryGetValue(method, out var action))
        {
            throw Refusal.Unknown("action");
        }

        return Transact(request, call =>
        {
            call.Reply["method"] = method;
            action.Run(call);
            // Written after the handler, so that the totals include its changes. Reading
            // call.Account opens the account named in the parameters if the handler opened none,
            // so an action listed with sets needs one or the other.
            if (action.Update != None)
            {
                call.Reply["update"] = SyncWriter.Write([], action.Update, call.Account, tables);
            }

            return call.Reply;
        });
    }

    public bool Restore(string saveText)
    {
        try
        {
            // There is no request here, so the work has no parameters to draw on. The save is
            // parsed inside the lambda, which puts a refusal of its text within reach of the catch
            // below; exceptions of other types pass through.
            return Transact(default, call => AccountRestorer.Restore(call, new SaveDocument(saveText)));
        }
        catch (Refusal)
        {
            // Not a save that names an account. What to do with such a text is the game's decision.
            return false;
        }
    }

    public void Dispose()
    {
        // Waits for a running action to finish before the store is closed under it.
        lock (gate)
        {
            store.Dispose();
        }
    }

    T Transact<T>(Fields request, Func<ActionCall, T> work)
    {
        lock (gate)
        {
            return store.InTransaction(() =>
            {
                var call = new ActionCall(request, tables, store, new Calendar(options.Clock, tables), luck);
                var result = work(call);
                // Must stay inside the transaction and after the work: an exception in the work
                // skips it. Only the account opened last is put, so work that opens a second one
                // loses this step for the first.
                call.StoreAccount();
                return result;
            });
        }
    }
}
