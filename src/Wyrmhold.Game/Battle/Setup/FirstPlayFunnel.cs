/*
 * Parses the map name into numbers, picks the saved flag of that stage by reference, and sends the
 * events only while the flag is unset.
 */
namespace TowerDefense.Setup;

/// <summary>Tells analytics, once for each, that a new player has started one of the first five stages.</summary>
static class FirstPlayFunnel
{
    public static void ReportStart(string? map)
    {
        var player = Core.userPrefs.playerData;
        var numbers = map?.Split('-').Select(part => part.AsInt()).ToArray();
        // "1-1-3" gives stage 3, and parts after the third are ignored; a null map matches
        // nothing.
        if (!player.isNewUser || numbers is not [1, 1, >= 1 and <= 5 and var stage, ..])
            return;

        ref var isReported = ref StartFlag(player, stage);
        if (isReported)
            return;

        AnalyticsController.GetInstance().NewDesignEvent($"FTUE:Gameplay:{map}:Start");
        AttributionController.GetInstance().SendEvent($"Tutorial {stage} Start");
        if (player.isNewUser2)
            AnalyticsController.GetInstance().NewDesignEvent($"FTUE2:Gameplay:{map}:Start");

        // Writes through the reference into the player's data, so it has to come before the save.
        isReported = true;
        Core.userPrefs.Save();
    }

    static ref bool StartFlag(PlayerData player, int stage)
    {
        switch (stage)
        {
            case 1: return ref player.stage1Start;
            case 2: return ref player.stage2Start;
            case 3: return ref player.stage3Start;
            case 4: return ref player.stage4Start;
            // Only stage 5 gets here, because the caller admits 1 to 5.
            default: return ref player.stage5Start;
        }
    }
}
