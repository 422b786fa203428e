namespace Server;

/// <summary>A user level: the experience at which it starts and the figures that it gives.</summary>
public sealed class UserLv : JsonBase
{
    public int lv, exp;
    public List<Status> status = [];

    /// <summary>In the order of their status types, which count from 1.</summary>
    static readonly string[] StatKeys =
        ["hp", "mp", "atk", "matk", "def", "mdef", "hit", "crit", "movSpd", "aspd", "res", "hpRecovery", "mpRecovery", "flee"];

    public UserLv(int lv, JsonObject row)
    {
        this.lv = lv;
        exp = row.GetValueOrDefault("exp").AsInt();
        status = [.. StatKeys.Select((key, i) => new Status { statusType = i + 1, value = row.GetValueOrDefault(key).AsInt() })];
    }

    /// <summary>One figure.</summary>
    public sealed class Status
    {
        public int statusType, value;
    }
}
