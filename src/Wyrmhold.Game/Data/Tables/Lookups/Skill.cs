namespace Corvane.Wyrmhold.Lookups;

/// <summary>Answers the rows of the skill table by id, and nothing for an id that it lacks.</summary>
public sealed class Skill : Singleton<Skill>
{
    public Dictionary<string, SkillData> Skills { get; set; } = [];

    /// <summary>Takes the digits of the id, without its leading "s".</summary>
    public SkillData? GetSkillByID(string id) => Skills.GetValueOrDefault("s" + id);

    public override string ToString() => "[\n]";

    /// <summary>Changes nothing: the rows are taken once, on waking.</summary>
    public void UpdateSkillData()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        Skills = SkillSetting.Current.Skills;
    }
}
