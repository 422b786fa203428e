namespace Corvane.Wyrmhold.GameData.DB;

/// <summary>A row of the older level table.</summary>
public sealed class UserLvData(Server.UserLv record) : IBaseData(record.lv)
{
    public readonly Server.UserLv userLvServerData = record;

    public int lv => userLvServerData.lv;

    /// <summary>The experience at which the level starts.</summary>
    public int accumulateExp => userLvServerData.exp;

    /// <summary>Rows by level.</summary>
    public new sealed class Collection : IBaseCollection<UserLvData>
    {
        /// <summary>The highest level that the experience reaches, else level 1.</summary>
        public UserLvData? FindByExp(int exp) => list.Where(row => row.accumulateExp <= exp).MaxBy(row => row.lv) ?? Find(1);
    }
}
