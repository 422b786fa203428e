// SHELL

namespace TowerDefense.UI;

public class TowerUpgradeUI : Component
{
    public SkillButton[] skillButtons = [];
    public SceneObject[] slashes = [];
    public Action<int>? upgradeSkill;

    public void InitButton(int tmpBtnIdxes, SkillHandler.Skill.SkillLevel tmpSkillLevel, int currentLevelIdx, int maxLevelIdx) { }

    public void InitMaxButton(int tmpBtnIdxes, int maxLevelIdx) { }

    public class SkillButton
    {
        public Picture slashImage;
        public Button upgradeButton;
    }
}
