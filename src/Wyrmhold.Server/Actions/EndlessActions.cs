using Wyrmhold.Rules;
using static System.FormattableString;

namespace Wyrmhold.Server;

/// <summary>The endless mode: its periods, the kills that all players count together, and the two ladders of rewards.</summary>
static class EndlessActions
{
    const int MaxKillsPerBattle = 100_000;

    /// <summary>
    /// How far the game's progress bar climbs by itself over a period, in percent. The final reward has to agree with what
    /// the player saw.
    /// </summary>
    const double UnaidedProgress = 70;

    public static void Start(ActionCall call)
    {
        call.Account.Pay(new Reward(Reward.Orbs, 1));
        call.ReportSuccess();
    }

    public static void Figures(ActionCall call)
    {
        var kills = (int)Math.Min(call.Store.SharedKills(call.Calendar.EndlessPeriod), Account.MaxBalance);
        call.Reply["amount"] = kills;
        call.Reply["sum"] = kills;
        call.Reply["maxamount"] = call.Tables.Balance.EndlessMaxAmount;
    }

    public static void Period(ActionCall call)
    {
        var start = call.Calendar.StartOfEndlessPeriod(call.Calendar.EndlessPeriod);
        var end = call.Calendar.StartOfEndlessPeriod(call.Calendar.EndlessPeriod + 1);
        call.Reply["endlessTimeDiff"] = end - call.Calendar.Now;
        call.Reply["date"] = Invariant($"{Calendar.DateOf(start):yyyy/MM/dd} - {Calendar.DateOf(end - 1):MM/dd}");

        // The last second of the period before, so that the present always lies strictly between the two.
        call.Reply["starttime"] = start - 1;
        call.Reply["endtime"] = end;
    }

    /// <summary>An endless battle ends on the victory panel, which shows a victory's experience.</summary>
    public static void SaveKills(ActionCall call)
    {
        AddKills(call, call.Params.Int("amount", max: MaxKillsPerBattle));
        BattleActions.GrantExp(call, PlayerLevels.VictoryExp);
    }

    public static void AddKills(ActionCall call, int kills)
    {
        var period = call.Calendar.EndlessPeriod;
        call.Account.EndlessKills[period] = call.Account.EndlessKills.GetValueOrDefault(period) + kills;
        call.Store.AddSharedKills(period, kills);
    }

    public static void ClaimPersonal(ActionCall call)
    {
        var period = call.Calendar.EndlessPeriod;
        var target = call.Params.Int("personalCount", min: 1);
        if (!PersonalLadder(call, period).ContainsKey(target))
        {
            throw Refusal.Unknown("reward");
        }

        if (call.Account.EndlessKills.GetValueOrDefault(period) < target)
        {
            throw Refusal.NotNow("You have not defeated enough enemies yet.");
        }

        GrantPersonal(call, period, target);
    }

    /// <summary>Settles every ended period that the player fought in, and reports the latest.</summary>
    public static void ClaimFinal(ActionCall call)
    {
        var account = call.Account;
        call.Reply["reward"] = false;
        foreach (var period in account.EndlessKills.Keys.Where(period => period < call.Calendar.EndlessPeriod).Order().ToList())
        {
            account.EndlessKills.Remove(period, out var kills);
            foreach (var target in PersonalLadder(call, period).Keys.Where(target => target <= kills))
            {
                GrantPersonal(call, period, target);
            }

            var id = call.Calendar.EndlessIdOf(period);
            var percent = UnaidedProgress + 100.0 * call.Store.SharedKills(period) / call.Tables.Balance.EndlessMaxAmount;
            var reached = call.Tables.EndlessFinals[id - 1].ProgressRewards.Where(step => step.Key <= percent);
            account.Grant(reached.Select(step => step.Value.ToReward()));
            call.Reply["reward"] = true;
            call.Reply["endlessid"] = id;
            call.Reply["extra"] = percent;
        }
    }

    static void GrantPersonal(ActionCall call, long period, int target)
    {
        if (call.Account.Claims.Add(Claim.EndlessTarget(period, target)))
        {
            call.Account.Grant(PersonalLadder(call, period)[target].ToReward());
        }
    }

    static Dictionary<int, EndlessPrize> PersonalLadder(ActionCall call, long period) =>
        call.Tables.EndlessPeriods[call.Calendar.EndlessIdOf(period) - 1].TargetAndRewards;
}
