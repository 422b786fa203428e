using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.GameData.V2;

// Energy, levels, rewards and the calendar. The currencies themselves change through the server's replies.
public sealed partial class PlayerData
{
    const int PlaysPerSave = 5;

    public int MaxEnergy => PlayerLevels.MaxEnergy(Level);

    public string EnergyString => $"{Energy}/{MaxEnergy}";

    public float EachLevelMaxExp => GetLevelMaxExp(Level);

    public bool IsFullEnergy() => Energy >= MaxEnergy;

    public bool HaveEnergy(int energy) => Energy >= energy;

    public bool IsFullOrb() => orbCount >= Constants.OrbConfig.MAX_ORB;

    /// <summary>The points of energy earned while the game was closed. It is the server that adds them.</summary>
    public int GenEnergyByQuitApp()
    {
        var earned = EnergyController.GetInstance().RecoverEnergyAmount();
        LastEnergyRecoverTS = Now;
        return earned;
    }

    /// <summary>The total experience at which a level ends.</summary>
    public float GetLevelMaxExp(int tmpLv) => PlayerLevels.Threshold(tmpLv);

    /// <summary>The experience that is earned within a level.</summary>
    public float GetLevelExpDiff(int tmpLv) => PlayerLevels.Span(tmpLv);

    public void AddPlay()
    {
        if (++playCount % PlaysPerSave == 0)
            Core.userPrefs.Save();
    }

    public void SetLoginBonus()
    {
        LoginBonusTime = Now;
        currentLoginDay = GetDay(LoginBonusTime);
        currentLoginMonth = GetMonth(LoginBonusTime);
        currentLoginYear = GetYear(LoginBonusTime);
        isGetTodayLoginBonus = true;
        currentLoginBonusIndex++;
    }

    /// <summary>
    /// Grants a card and tells whether it is new. Every other reward is left to the server, whose grant would otherwise
    /// count twice.
    /// </summary>
    public bool AddReward(REWARD_TYPE rewardType, string? id, int count, CardKey? cardKey, Card? card)
    {
        if (rewardType is not (REWARD_TYPE.TOWER or REWARD_TYPE.CHARACTER or REWARD_TYPE.MAGIC or REWARD_TYPE.EQUIPMENT))
            return false;

        ArgumentNullException.ThrowIfNull(cardKey);
        ArgumentNullException.ThrowIfNull(card);
        return Core.userPrefs.cardData.AddCard(cardKey, card);
    }

    public bool AddReward(REWARD_TYPE rewardType, CardKey cardKey, Card card) => AddReward(rewardType, "", 0, cardKey, card);

    public bool AddReward(REWARD_TYPE rewardType, int count) => AddReward(rewardType, "", count, null, null);

    public bool AddReward(REWARD_TYPE rewardType, string id, Item item) => AddReward(rewardType, id, item.count, null, null);

    public int GetMinute(long stamp) => stamp.ToDateTime().Minute;

    public int GetHour(long stamp) => stamp.ToDateTime().Hour;

    public int GetDay(long stamp) => stamp.ToDateTime().Day;

    public int GetMonth(long stamp) => stamp.ToDateTime().Month;

    public int GetYear(long stamp) => stamp.ToDateTime().Year;

    /// <summary>Sunday is 0.</summary>
    public int GetDayOfWeek(long stamp) => (int)stamp.ToDateTime().DayOfWeek;

    public bool IsSameDate(long stamp) => stamp.ToDateTime().Date == Clock.Now.Date;

    void RestartOrbCountdown()
    {
        orbRemainderTime = Constants.OrbConfig.ORB_RECOVER;
        if (OrbRemainderController.HasInstance())
            OrbRemainderController.GetInstance().StartCounting();
    }

    void LogIn()
    {
        Core.cache.lastLoginTS = lastLoginTime;
        if (!IsSameDate(lastLoginTime))
        {
            secondaryAdsCount = 0;
            tertiaryAdsCount = 0;
            freeEnergyToday = 0;
        }

        lastLoginTime = Core.cache.networkTime > 0 ? Core.cache.networkTime : Now;
    }
}
