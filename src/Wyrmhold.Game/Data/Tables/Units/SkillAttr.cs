namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The figures of a skill, one entry per skill level.</summary>
public sealed class SkillAttr
{
    public List<float> value { get; set; } = [];

    public List<float> duration { get; set; } = [];

    public List<float> probability { get; set; } = [];
}
