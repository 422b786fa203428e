/*
 * Spends an account's coins, materials, gems or items on card growth and energy. Each action
 * checks its conditions first, then pays, and only then raises the card or grants the energy, so a
 * refusal leaves the gain ungiven.
 */
using Wyrmhold.Rules;

namespace Wyrmhold.Server;

/// <summary>Buying a card's next level or star, and buying energy.</summary>
static class SpendingActions
{
    /// <summary>The price is worked out from the account's own card; the one that the request states is not read.</summary>
    public static void UpgradeOrEvolve(ActionCall call)
    {
        var account = call.Account;
        // A name that the tables do not know and a card that the account does not own get the same
        // refusal.
        if (call.Tables.FindCard(call.Params.Text("cardid")) is not { } key || !account.Cards.TryGetValue(key.Text, out var card))
        {
            throw Refusal.Unknown("card");
        }

        var prices = call.Tables.Upgrades;
        var suffixes = prices.Items[key.Id];
        if (call.Params.OneOf("type", "upgrade", "evolve") == "upgrade")
        {
            Require(CardGrades.IsUpgradeDue(card.Level, card.Stars), "This card cannot gain another level now.");
            // The price depends on the present level, so it is worked out before the level rises.
            // Coins go by the card's price grade, materials by its growth grade.
            var coins = CardCosts.UpgradeCoins(prices.Upgrade[key.PriceGrade].Coin, card.Level);
            Pay(account, coins, CardCosts.UpgradeMaterials(suffixes.Upgrade, key.GrowthGrade, card.Level));
            card.Level++;
        }
        else
        {
            Require(CardGrades.IsEvolveDue(key.GrowthGrade, card.Level, card.Stars), "This card cannot evolve now.");
            var coins = CardCosts.EvolveCoins(prices.Evolve[key.PriceGrade].Coin, card.Level);
            Pay(account, coins, CardCosts.EvolveMaterials(suffixes.Evolve, key.GrowthGrade, card.Level));
            // Evolving adds a star and leaves the level as it is.
            card.Stars++;
        }
    }

    /// <summary>Too few gems is no refusal here: the energy popup learns of it from the unchanged wallet.</summary>
    public static void BuyEnergy(ActionCall call)
    {
        var balance = call.Tables.Balance;
        if (call.Params.OneOf("buytype", "gem", "video") == "video")
        {
            call.Account.Grant(new Reward(Reward.Energy, balance.FreeEnergyAmount));
        }
        else if (call.Account.Gems >= balance.GemEnergy)
        {
            // GemEnergy is the price and GemEnergyAmount the energy bought. Holding exactly the
            // price is enough.
            call.Account.Pay(new Reward(Reward.Gems, balance.GemEnergy));
            call.Account.Grant(new Reward(Reward.Energy, balance.GemEnergyAmount));
        }
    }

    public static void UseEnergyItem(ActionCall call)
    {
        var item = call.Params.Text("itemid");
        if (!call.Tables.EnergyItems.TryGetValue(item, out var energy))
        {
            throw Refusal.Unknown("item");
        }

        // The lookup above ensures that only an item listed as giving energy is taken from the
        // account.
        call.Account.Pay(new Reward(item, 1));
        call.Account.Grant(new Reward(Reward.Energy, energy));
    }

    /// <summary>
    /// Coins and materials are handed over as one price, in a single call.
    /// </summary>
    static void Pay(Account account, int coins, Dictionary<string, int> materials) =>
        account.Pay([new Reward(Reward.Coins, coins), .. Reward.Each(materials)]);

    static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw Refusal.NotNow(otherwise);
        }
    }
}
