namespace TowerDefense.Level;

public partial class EndlessWaveManager
{
    /// <summary>A group's enemies, split into those that hit softer than the group's mean and the rest.</summary>
    public sealed class SortedEnemies
    {
        bool isInited;

        public List<SceneObject> enemyTemplates { get; private set; } = [];

        public Dictionary<string, float> enemiesDmg { get; } = [];

        public float enemiesDmgMean { get; private set; }

        public List<SceneObject> enemyTemplatesLowThanMean { get; private set; } = [];

        public List<SceneObject> enemyTemplatesHighThanMean { get; private set; } = [];

        /// <summary>Sorts the group, the first time that it is called.</summary>
        public void Init(EnemiesGroup tmpEnemiesGroup)
        {
            if (isInited) return;

            enemyTemplates = [.. tmpEnemiesGroup.enemyTemplates];
            foreach (var template in enemyTemplates)
                enemiesDmg[template.Name] = UnitTables.EnemyRow(template.Name)?.atkAttr.dmgsWithType.Values.Sum() ?? 0;

            enemiesDmgMean = enemyTemplates.Sum(template => enemiesDmg[template.Name]) / enemyTemplates.Count;
            enemyTemplatesLowThanMean = [.. enemyTemplates.Where(template => enemiesDmg[template.Name] < enemiesDmgMean)];
            enemyTemplatesHighThanMean = [.. enemyTemplates.Except(enemyTemplatesLowThanMean)];
            isInited = true;
        }

        /// <summary>A random enemy of the given half. In a group of equals one half is empty and the other stands in.</summary>
        public SceneObject Pick(bool weak)
        {
            var half = weak ? enemyTemplatesLowThanMean : enemyTemplatesHighThanMean;
            var choice = half.Count > 0 ? half : enemyTemplates;
            return choice[Rng.Range(0, choice.Count)];
        }
    }
}
