/*
 * Applies a grant to the matching currency and then tells the listeners. Coins and gems are plain
 * sums, while energy also resets its timer and its phone notice, experience may raise the level,
 * and orbs are capped and counted down by OrbRemainderController. The id of the pending notice is
 * kept in EncryptedPlayerPrefs, so it can still be cancelled after a restart.
 */
using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.GameData.V2;

// Granting currencies on the device.
public sealed partial class PlayerData
{
    const string EnergyNotificationKey = "EnergyNotificationID";

    readonly Logger<PlayerData> logger = new();

    /// <summary>
    /// Changes a currency without the server, and does not save. No reward goes through here: the server grants them all,
    /// so each would count twice.
    /// </summary>
    public void AddCurrency(CurrencyType type, int amount)
    {
        switch (type)
        {
            case CurrencyType.COIN:
                Coin += amount;
                break;
            case CurrencyType.GEM:
                Gem += amount;
                break;
            case CurrencyType.ENERGY:
                AddEnergy(amount);
                break;
            case CurrencyType.EXP:
                AddExp(amount);
                break;
            case CurrencyType.ORB:
                AddOrbs(amount);
                break;
            default:
                logger.d("CurrencyType not found: {0}", type);
                break;
        }
        Core.events.OnPlayerUpdated.Invoke(this, false);
    }

    void AddEnergy(int amount)
    {
        // Taken before the change: leaving or reaching full energy sets a whole recovery period,
        // while a change below full lets the running one go on.
        var wasFull = IsFullEnergy();
        Energy += amount;
        if (wasFull || IsFullEnergy())
            RemainderEnergyTS = Constants.EnergyConfig.ENERGY_RECOVERY;
        RescheduleFullEnergyNotice();
    }

    void RescheduleFullEnergyNotice()
    {
        // An id of 0 stands for no pending notice, and an absent entry reads the same.
        if (EncryptedPlayerPrefs.GetInt(EnergyNotificationKey) is > 0 and var pending)
        {
            EncryptedPlayerPrefs.SetInt(EnergyNotificationKey, 0);
            Phone.Notifications.Cancel(pending);
        }
        if (IsFullEnergy())
            return;

        // The first missing point needs only the rest of the running period, each further one a
        // whole period: with 3 missing and 100 seconds left, 100 + 2 * ENERGY_RECOVERY.
        var secondsToFull = RemainderEnergyTS + (MaxEnergy - Energy - 1) * Constants.EnergyConfig.ENERGY_RECOVERY;
        var notice = Phone.Notifications.Schedule(secondsToFull, Translate.T("u604"), Translate.T("u605"));
        EncryptedPlayerPrefs.SetInt(EnergyNotificationKey, notice);
    }

    /// <summary>One grant raises the level by one at most.</summary>
    void AddExp(int amount)
    {
        Exp += amount;
        if (!PlayerLevels.IsLevelUpDue(Level, Exp))
            return;

        // Copied first because the listeners get the figures from before the level-up. The bonus
        // energy is also looked up by the old level, so it has to precede the increment.
        var (oldLevel, oldEnergy, oldMaxEnergy) = (Level, Energy, MaxEnergy);
        Energy += PlayerLevels.LevelUpEnergy(Level);
        Level++;
        Core.events.OnLevelChanged.Invoke(oldLevel, oldEnergy, oldMaxEnergy);
    }

    void AddOrbs(int amount)
    {
        orbCount = Math.Min(orbCount + amount, Constants.OrbConfig.MAX_ORB);
        if (orbCount == Constants.OrbConfig.MAX_ORB - 1)
            orbRemainderTime = Constants.OrbConfig.ORB_RECOVER;
        OrbRemainderController.GetInstance().StartCounting();
    }
}
