/*
 * Creates a server account from an uploaded save when the store has none under its id. Restore
 * opens the account, fills it section by section from the save, and stores the save itself last.
 * Balances are clamped on the way in, and claims are carried over so that once-only rewards count
 * as already given.
 */
using Wyrmhold.Rules;

namespace Wyrmhold.Server;

/// <summary>Rebuilds a lost account from the device's copy of it, the gifts that it has already had included.</summary>
static class AccountRestorer
{
    public static bool Restore(ActionCall call, SaveDocument save)
    {
        // An account that the store already holds is left alone, so a device's copy can never
        // overwrite it.
        if (save.AccountId.Length == 0 || call.Store.Find(save.AccountId) is not null)
        {
            return false;
        }

        // Opened before it is filled, because RestoreEndless reaches the account through the call.
        var account = call.Open(new Account { Id = save.AccountId });
        RestoreWallet(account, save.Player);
        RestoreBelongings(account, save, call.Tables);
        RestoreClaims(account, save, call.Calendar.Today);
        RestoreEndless(call, save);
        call.Store.PutSave(account.Id, save);
        return true;
    }

    static void RestoreWallet(Account account, Fields player)
    {
        account.Level = player.Clamped("level", 1, PlayerLevels.MaxLevel);
        account.Exp = Balance(player, "exp");
        account.Coins = Balance(player, "coin");
        account.Gems = Balance(player, "gem");
        account.Energy = Balance(player, "energy");
        // A save without this field gets a full set of orbs, not none.
        account.Orbs = player.Has("orbCount") ? player.Clamped("orbCount", 0, PlayerLevels.MaxOrbs) : PlayerLevels.MaxOrbs;
    }

    static void RestoreBelongings(Account account, SaveDocument save, GameTables tables)
    {
        foreach (var (id, material) in save.Materials())
        {
            account.Inventory[id] = Balance(material, "count");
        }

        foreach (var (id, chest) in save.Chests())
        {
            account.Chests[id] = Balance(chest, "count");
        }

        foreach (var (name, card) in save.Cards())
        {
            // Names that the tables do not know are skipped. Two names for one card merge into the
            // better figures.
            if (tables.FindCard(name) is { } key)
            {
                account.MergeCard(key, OwnedCard.Read(card, key));
            }
        }
    }

    static void RestoreClaims(Account account, SaveDocument save, DateOnly today)
    {
        var player = save.Player;
        account.Claims.UnionWith(save.ClaimedAchievements().Select(Claim.Achievement));
        if (player.Has("eventRewards"))
        {
            account.Claims.UnionWith(player.Object("eventRewards").Names.Select(Claim.Event));
        }

        if (player.IsTrue("welcomeGiftGet"))
        {
            account.Claims.Add(Claim.WelcomeGift);
        }

        if (player.IsTrue("welcomeGiftFinish"))
        {
            account.Claims.Add(Claim.WelcomeChestOpened);
        }

        // The flag alone may date from an earlier day, so the bonus counts as taken only if its
        // time falls on today.
        if (player.IsTrue("isGetTodayLoginBonus") && Calendar.DateOf(player.Long("loginBonusTime")) == today)
        {
            account.Claims.Add(Claim.LoginBonus(today));
        }
    }

    static void RestoreEndless(ActionCall call, SaveDocument save)
    {
        var period = call.Calendar.EndlessPeriod;
        // Kills and targets of another period are dropped, since they would otherwise count
        // towards the current one.
        if (save.Endless is not { } endless || endless.Long("lastEndlessID") != call.Calendar.EndlessIdOf(period))
        {
            return;
        }

        if (Balance(endless, "totalDefeat") is > 0 and var kills)
        {
            EndlessActions.AddKills(call, kills);
        }

        var taken = endless.Objects("period").Where(step => step.IsTrue("isGotReward"));
        call.Account.Claims.UnionWith(taken.Select(step => Claim.EndlessTarget(period, step.Int("progress"))));
    }

    /// <summary>
    /// A count of -5 becomes 0, and 2,000,000,000 becomes 999,999,999.
    /// </summary>
    static int Balance(Fields fields, string name) => fields.Clamped(name, 0, Account.MaxBalance);
}
