/*
 * Answers a GetConfigRequest with one list per table. Each list starts empty rather than null, so
 * code can loop over a fresh result without checks.
 */
namespace Server;

/// <summary>All tables of the game.</summary>
public sealed class GetConfigResult : Result
{
    public List<Config> config = [];
    public List<Equip> equip = [];
    public List<EquipLv> equipLv = [];
    public List<EquipEvo> equipEvo = [];
    public List<Face> face = [];
    public List<Hair> hair = [];
    public List<Skill> skill = [];
    public List<SkillLv> skillLv = [];
    public List<EvoMaterial> evoMaterial = [];
    public List<UserLv> userLv = [];
    public List<DLC> dlc = [];
}
