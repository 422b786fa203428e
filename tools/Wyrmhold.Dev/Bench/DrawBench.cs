using Wyrmhold.Content;
using Wyrmhold.Content.Battle;

namespace Wyrmhold.Dev.Bench;

/// <summary>What drawing costs in the window: a full fight, and a bare frame to compare it with.</summary>
public static class DrawBench
{
    const int WarmUpFrames = 60, MeasuredFrames = 300;
    const int EnemyCount = 60, TowerCount = 15, EnemyLevel = 30, SecondsToFillTheRoad = 30;
    const int BareMeshes = 300, BareColumns = 20;

    /// <summary>
    /// The 95th percentile of a fight on a real stage, with its interface and shadows, in the stretch of the lowest median.
    /// </summary>
    public static double FightMs()
    {
        using var game = GameDriver.InBattle(new BattleOrder("1-1-8"));
        var level = LevelManager.instance;
        level.totalHealth = level.currentHealth = float.MaxValue;
        (Quality.Shadows, Quality.ResolutionFactor) = (true, Quality.NativeResolution);
        PlaceTowers(level);
        game.StartWaves();

        var kinds = Enemies.Ids.Where(id => !id.EndsWith("Boss", StringComparison.Ordinal)).ToList();
        var sent = 0;
        for (var frame = 0; frame < SecondsToFillTheRoad * Time.TargetFrameRate; frame++) Step();
        return Measure(Step)[MeasuredFrames * 95 / 100];

        void Step()
        {
            if (level.numberOfEnemies < EnemyCount && Time.FrameCount % 3 == 0)
            {
                Poolable.TryGetPoolable<Agent>(UnitTables.EnemyTemplate(kinds[++sent % kinds.Count])!)
                    .EnterAt(level.startingNodes[sent % level.startingNodes.Count()], EnemyLevel, 1);
            }
            game.Step();
        }
    }

    /// <summary>The median of a frame with nothing but small lit meshes, in the quietest stretch.</summary>
    public static double FloorMs()
    {
        World.Reset();
        Quality.Shadows = false;
        new SceneObject("Camera").Add(new Camera { IsMain = true }).Transform.Position = new Vector3(0, 0, -20);
        var box = Template.Build(() => Solids.Box(Color.White, 0.8f, 0.8f, 0.8f).ToObject("Box"));
        for (var i = 0; i < BareMeshes; i++)
            Template.Copy(box, new Vector3(i % BareColumns * 2 - 19, i / BareColumns * 1.5f - 10.5f, 0), Quaternion.Euler(30, i, 0));
        return Measure(() => World.Step(1.0 / Time.DefaultFrameRate))[MeasuredFrames / 2];
    }

    // There are fewer pads than towers, so some pads take two.
    static void PlaceTowers(LevelManager level)
    {
        var pads = GameplayTutorialController.FreePads().ToList();
        foreach (var (index, id) in Towers.Ids.Take(TowerCount).Index())
        {
            var tower = Template.Copy(level.GetNewTower(id, "C", 1)!);
            tower.Transform.Position = pads[index % pads.Count].Transform.Position + Vector3.Right * (index / pads.Count);
            tower.Object.SetActive(true);
            tower.Initialize(null, tower.Transform);
        }
    }

    static double[] Measure(Action step)
    {
        WarmUp.Run(() =>
        {
            step();
            Photographer.Draw();
        }, WarmUpFrames);
        return new Stretches(MeasuredFrames).Quietest(Photographer.Draw, before: step);
    }
}
