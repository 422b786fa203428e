namespace Corvane.Wyrmhold.UI;

// An enemy's list: whole numbers, no rows that read 0, and two lines.
public partial class UIAttributeGenerator
{
    const int RowsPerLine = 4;
    const float ShortLineSpacing = 30;

    /// <summary>Shows an enemy at the level that it first has in the selected stage.</summary>
    public void SetupEnemy(string id)
    {
        useAssetBundle = true;
        SetupMultipier();
        rarity = 0;
        cardLv = FirstLevelOf(id);
        setting = LoadSetting("Enemy");
        stats = EnemyStats(id);
        CreateAttributeItem(Core.coreTemplates.attributeEnemyItem, intoFirstContainer: true);

        foreach (var row in attributeItems)
        {
            Write(row, ValueOf(row.attrType) is { } value ? MathF.Ceiling(value) : null);
            SetSpacing(row, 0);
            UpdateColor(row, isDisable: true);
        }

        RearrangeParentForEnemy();
    }

    /// <summary>Moves what does not fit into the first line to the second, and spreads both.</summary>
    public void RearrangeParentForEnemy()
    {
        Transform first = Transform.Child(0), second = Transform.Child(1);
        var overflow = first.Children.Where(row => row.Object.ActiveSelf).Skip(RowsPerLine).ToList();
        if (overflow.Count == 0)
            return;

        overflow.ForEach(row => row.SetParent(second, keepWorldPose: false));
        Spread(second);
        Spread(first);
    }

    /// <summary>0 for an enemy that no wave sends.</summary>
    static int FirstLevelOf(string id) => MapSetting.Find(Core.gameData.selectMap)?.Waves.Map.Values
        .Select(wave => wave.Find(entry => entry.enemy == id)?.lv ?? 0)
        .FirstOrDefault(lv => lv >= 1) ?? 0;

    static void Spread(Transform line)
    {
        if (line.ChildCount < RowsPerLine)
            SetSpacing(line, ShortLineSpacing);
        if (line.ChildCount != RowsPerLine)
            return;

        foreach (var row in line.Children)
            row.Object.GetOrAdd<LayoutElement>().Grow = 1;
    }
}
