/*
 * Derives level progress from total experience and two table rows, which neither constructor sets
 * and which must be assigned before the derived values are read. With rows starting at 100 and
 * 300, 150 experience gives 50 of 200, a progress of 0.25 and 150 still required.
 */
namespace Corvane.Wyrmhold.GameData;

/// <summary>The mirrored user's experience, placed between two rows of the older level table.</summary>
public sealed class UserLvData : IBaseData
{
    public DB.UserLvData thisLvDBData;

    /// <summary>Null at the top level.</summary>
    public DB.UserLvData? nextLvDBData;

    public int accumulateExp;

    public UserLvData(int exp) => accumulateExp = exp;

    public UserLvData(int level, int exp) : base(level) => accumulateExp = exp;

    public int level => thisLvDBData.lv;

    public int minExp => thisLvDBData.accumulateExp;

    public int maxExp => nextLvDBData?.accumulateExp ?? minExp;

    public int currentExp => accumulateExp.Clamp(minExp, maxExp);

    public int thisLevelMinExp => 0;

    public int thisLevelMaxExp => maxExp - minExp;

    public int thisLevelCurrentExp => currentExp - minExp;

    /// <summary>
    /// Without a next row maxExp equals minExp, so the guard avoids dividing by zero and shows a
    /// full bar.
    /// </summary>
    public float lvUpProgress => thisLevelMaxExp == 0 ? 1 : (float)thisLevelCurrentExp / thisLevelMaxExp;

    public int lvUpExpRequired => maxExp - currentExp;
}
