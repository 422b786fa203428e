namespace TowerDefense.Health;

/// <summary>A side that harms its listed opponents and helps only itself. Units without a side are fair game for both.</summary>
public class SimpleAlignment : Asset, IAlignmentProvider
{
    public List<SimpleAlignment> opponents = [];

    public virtual bool CanAlignmentMeetCondition(bool isHelpTeammate, IAlignmentProvider? other) =>
        isHelpTeammate ? CanHelp(other) : CanHarm(other);

    public virtual bool CanHarm(IAlignmentProvider? other) =>
        other is null || (other is SimpleAlignment side && opponents.Contains(side));

    public virtual bool CanHelp(IAlignmentProvider? other) => other is null || ReferenceEquals(other, this);
}
