namespace TowerDefense.Towers;

public partial class SkillHandler
{
    /// <summary>One skill of a tower. Each level bought replaces the buff of the one before.</summary>
    public sealed class Skill
    {
        const int NotBought = -1;

        public int skillIdx;

        /// <summary>The price and then the effect of each level.</summary>
        public List<float> skillValues = [];

        public SkillLevel[] levels = [];

        Tower tower;
        Currency? currency;
        Button? upgradeButton;

        /// <summary>The buff of the level bought last.</summary>
        SceneObject? currentLevel;

        public int currentLevelIdx { get; private set; } = NotBought;

        public bool isAtMaxLevel => currentLevelIdx == levels.Length - 1;

        public int upgradeCost => isAtMaxLevel ? 0 : levels[currentLevelIdx + 1].cost;

        public bool canBeUpgrade => !isAtMaxLevel && (currency?.CanAfford(upgradeCost) ?? true);

        public void Init(Tower owner, Currency? account, Button? button)
        {
            (tower, currency, upgradeButton) = (owner, account, button);
            (currentLevelIdx, currentLevel) = (NotBought, null);
        }

        public bool UpgradeSkill()
        {
            if (isAtMaxLevel || currency?.TryPurchase(upgradeCost) == false) return false;

            if (currentLevel.Exists())
            {
                foreach (var attache in currentLevel.GetAll<Attache>()) attache.RemoveAttache();
                currentLevel.Destroy();
            }

            currentLevelIdx++;
            TowerSkills.WriteEffect(tower.towerID, this, currentLevelIdx);
            currentLevel = Template.Copy(levels[currentLevelIdx].objectBeAttached, tower.Transform);
            foreach (var attache in currentLevel.GetAll<Attache>()) attache.Init(tower, tower, null);
            return true;
        }

        public void UpdateButtonsAvailability(bool passed)
        {
            if (upgradeButton is null) return;

            upgradeButton.Interactable = passed && canBeUpgrade;
            if (!passed) upgradeButton.Transform.Parent?.Object.SetActive(false);
        }

        /// <summary>One level of a skill: its buff, how the popup shows it, and its price in MP.</summary>
        public struct SkillLevel
        {
            public SceneObject objectBeAttached;
            public Sprite? icon;
            public string name;
            public string description;
            public int cost;
        }
    }
}
