namespace TowerDefense.Health;

/// <summary>A side in a battle: decides whom its members may harm and help.</summary>
public interface IAlignmentProvider : ISerializableInterface
{
    bool CanAlignmentMeetCondition(bool isHelpTeammate, IAlignmentProvider? other);

    bool CanHarm(IAlignmentProvider? other);

    bool CanHelp(IAlignmentProvider? other);
}
