using Corvane.Wyrmhold.API;

namespace TowerDefense.UI;

// Telling the server of a victory. Its answers arrive on later frames, perhaps after this screen has gone.
public partial class CustomEndGameScreen
{
    bool isLevelup;

    /// <summary>From before the player's level rose.</summary>
    int oldLevel, oldEnergy, oldEnergyMax;

    public void OnLevelChanged(int level, int energy, int energyMax) =>
        (isLevelup, oldLevel, oldEnergy, oldEnergyMax) = (true, level, energy, energyMax);

    /// <summary>Counts today's play of the dungeon, opens its next level, and saves.</summary>
    public void UpdateDailyDungeonData()
    {
        if (NextDungeon is { } next)
            DungeonRecord(next).isUnlock = true;
        DungeonRecord(Battle.dailyDungeonMode).playCount++;
        Core.userPrefs.Save();
    }

    /// <summary>Puts the dungeon's rewards into the inventory, which the server's answer does not bring.</summary>
    public void SendDailyDungeonReward()
    {
        foreach (var reward in Battle.dungeonRewards)
            Grant(reward, isOneGradeUp: false);
    }

    static DAILY_DUNGEON_MODE? NextDungeon =>
        Core.userPrefs.dailyDungeonData.FindNextMode(Battle.dailyDungeonMode) is not DAILY_DUNGEON_MODE.NONE and var next
            ? next
            : null;

    static void Grant(StageMaterialReward reward, bool isOneGradeUp)
    {
        if (reward.materialID.Contains(StageMaterialReward.COIN, StringComparison.OrdinalIgnoreCase))
            Player.AddReward(REWARD_TYPE.COIN, reward.count * reward.amount);
        else
            Core.userPrefs.inventroyData.AddMaterial(reward.materialID, reward.grade, reward.count, isOneGradeUp);
    }

    void ReportStageWon(StageProgress stage)
    {
        LessonProgress.Win(stage);
        var (paidTiers, stars, difficulty) = (stage.GemTiers, CalculateFinalScore(), Battle.playLevel);
        new ClassicReward(paidTiers, stars, stage.Id, IsHard ? "hard" : "classic", OnPaid, OnFailed).Request();

        // The gems are shown and noted before the answer. Unpaid, they are owed again; a repeated request may still pay them.
        void OnFailed()
        {
            NoteAnswer();
            NotePaid(paidTiers);
        }

        void OnPaid(JsonObject reply)
        {
            NoteReward(reply);
            NotePaid(Math.Max(paidTiers, stars));
        }

        void NotePaid(int tiers)
        {
            if (Battle.playLevel == difficulty)
                stage.GemTiers = tiers;
        }
    }

    void ReportDungeonWon()
    {
        var dungeon = Battle.dailyDungeonMode;
        Battle.dungeonRewards.Clear();
        haveServerResponse = false;
        new DailyDungeonReward(!IsFreeToPlay(dungeon), $"{dungeon}", OnDungeonRewards, OnDungeonRewardsFailed).Request();
        UpdateDailyDungeonData();
    }

    void OnDungeonRewards(JsonObject reply)
    {
        Battle.dungeonRewards = StageMaterialReward.Merge(new Row(reply).Rows("rewards", row => new StageMaterialReward
        {
            materialID = row.Text("id"),
            count = row.Int("count"),
            grade = row.OptionalText("grade"),
            amount = row.Text("id") == StageMaterialReward.COIN ? row.Int("amount", 0) : 0,
        }));
        SendDailyDungeonReward();
        NoteReward(reply);
        StartVictorySequence();
    }

    // With an empty row of rewards, because the sequence is what brings the buttons.
    void OnDungeonRewardsFailed()
    {
        NoteAnswer();
        StartVictorySequence();
    }

    void ReportEndlessKills()
    {
        var (kills, record) = (m_LevelManager.killed, Core.userPrefs.endlessData);
        record.todayDefeat += kills;
        record.totalDefeat += kills;
        Core.cache.gameplayKilledCount += kills;
        new EndlessKillAmount(kills, null, null).Request();
    }

    void NoteAnswer() => (needShowNetworkLoading, haveServerResponse) = (false, true);

    void NoteReward(JsonObject reply)
    {
        NoteAnswer();
        isLevelup = reply.GetDictValue("isLevelUp", false);
        // The answer's currencies are merged after this, so these are the figures from before the rise.
        if (isLevelup)
            Core.events.OnLevelChanged.Invoke(Player.Level, Player.Energy, Player.MaxEnergy);
    }
}
