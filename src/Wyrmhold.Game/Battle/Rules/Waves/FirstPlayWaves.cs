namespace TowerDefense.Level;

/// <summary>Tells analytics how far a new player gets in the first three stages: each wave once, in order.</summary>
static class FirstPlayWaves
{
    public static void ReportCleared(int waveIndex)
    {
        var player = Core.userPrefs.playerData;
        var stage = Core.gameData.selectMap;
        var reported = stage switch
        {
            "1-1-1" => player.stage1WavesCompleted,
            "1-1-2" => player.stage2WavesCompleted,
            "1-1-3" => player.stage3WavesCompleted,
            _ => null,
        };
        if (!player.isNewUser || reported?.Count != waveIndex)
            return;

        var step = $"Gameplay:{stage}:Wave-{waveIndex + 1}-Completed";
        AnalyticsController.GetInstance().NewDesignEvent($"FTUE:{step}");
        if (player.isNewUser2)
            AnalyticsController.GetInstance().NewDesignEvent($"FTUE2:{step}");
        reported.Add(true);
        Core.userPrefs.Save();
    }
}
