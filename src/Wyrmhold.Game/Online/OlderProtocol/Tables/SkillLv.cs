namespace Server;

/// <summary>One level of a skill.</summary>
public sealed class SkillLv : JsonBase
{
    public int skillID, lv, descTextID;
    public float value1, value2, value3, value4;
}
