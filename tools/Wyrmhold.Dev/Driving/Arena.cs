/*
 * Builds a small battle scene in code and runs it in a game that starts empty. The constructor
 * fills the hand-over in Core.gameData and the stage's wave table before it registers and loads
 * the scene, because the level is to find them there when it starts. Build then lays out land,
 * nodes and rules, and two steps later Place, Summon and Send can act on the running level.
 * Hand-over, waves and level are reached through statics, not held by the arena.
 */
using Wyrmhold.Content.Battle;
using Wyrmhold.Content.Battle.Levels;

namespace Wyrmhold.Dev;

/// <summary>
/// A battle without its interface, for trying the rules and the roster alone: a straight road along x, from a gate at
/// -<see cref="HalfLength"/> to a home base at the other end, with open ground on both sides.
/// </summary>
public sealed class Arena : IDisposable
{
    public const float HalfLength = 20;

    const string Stage = "1-1-6";
    const float RoadWidth = 2.6f;
    const float FieldWidth = 24;
    const int NodeCount = 5;

    /// <param name="options">How the battle differs from the plainest.</param>
    public Arena(ArenaOptions? options = null)
    {
        options ??= new ArenaOptions();
        Game = GameDriver.Empty(new DriverOptions { Seed = options.Seed });
        (Core.gameData.selectMap, Core.gameData.playMode, Core.gameData.stageMana) = (Stage, PLAY_MODE.CLASSIC, 1000);
        WriteWaves(options.Waves);
        // Runs after the stage, mana and waves are written, so it can still override them.
        options.Prepare?.Invoke();

        Scenes.Register(options.Scene, () => Build(options));
        Scenes.Load(options.Scene);
        Game.Step(2);
    }

    public GameDriver Game { get; }

    public LevelManager Level => LevelManager.instance;

    /// <summary>A battle whose waves have been started, though none of them will ever come.</summary>
    public static Arena Fighting(ArenaOptions? options = null)
    {
        var arena = new Arena(options);
        // The default wave has no enemies and starts at int.MaxValue seconds; waves given in the
        // options keep their own starts.
        arena.Level.BuildingCompleted();
        return arena;
    }

    /// <summary>Places a card, by default beside the middle of the road.</summary>
    public Tower Place(string id, float x = 0, float z = 3, string grade = "C", int lv = 1)
    {
        var card = Template.Copy(Level.GetNewTower(id, grade, lv)!);
        card.Transform.Position = new Vector3(x, 0, z);
        card.Object.SetActive(true);
        card.Initialize(null, card.Transform);
        return card;
    }

    /// <summary>Summons a hero, by default onto the middle of the road.</summary>
    public AttackingHero Summon(string id, float x = 0, float z = 0, string grade = "C", int lv = 1)
    {
        // The main hero is built directly and not summoned by a card, so grade and lv have no
        // effect here.
        if (id == Hero.MainHeroId)
        {
            var main = Template.Copy(Template.Build(() => Heroes.MainHero(Level)));
            main.Transform.Position = new Vector3(x, 0, z);
            main.SetActive(true);
            return main.Require<AttackingHero>();
        }

        // Taken before the card is placed, so that the hero can be told from those already there.
        // Single throws unless exactly one has been added by the time the card is gone.
        var before = Scenes.FindAll<AttackingHero>();
        var card = Place(id, x, z, grade, lv);
        Game.Until(() => !card.Exists(), "the hero");
        return Scenes.FindAll<AttackingHero>().Except(before).Single();
    }

    /// <summary>Brings an enemy in, at the gate unless a place along the road is given.</summary>
    public Agent Send(string id, float? x = null, int lv = 1)
    {
        var enemy = Poolable.TryGetPoolable<Agent>(UnitTables.EnemyTemplate(id)!);
        var node = Level.startingNodes[0];
        enemy.EnterAt(node, lv, 1);
        // The target must lie at least 2.6 ahead: from x = 0 the node at 0 is passed over for the
        // one at 10. A place beyond about 17.4 finds no such node, as the last stands at 20.
        if (x is not { } place) return enemy;

        while (node.Transform.Position.X < place + RoadWidth) node = node.GetNextNode()!;
        enemy.Transform.Position = new Vector3(place, 0, 0);
        enemy.SetNode(node);
        enemy.MoveToNode();
        return enemy;
    }

    public void Dispose() => Game.Dispose();

    static void WriteWaves(IEnumerable<(int Start, string[] Enemies)> waves)
    {
        var table = MapSetting.Find(Stage)!.Waves.Map;
        table.Clear();
        foreach (var (start, enemies) in waves)
        {
            // The count is read before the entry is added, so waves are numbered from "1". Equal
            // min and max fix each enemy's second: three enemies come at 0, 1 and 2.
            table[new WaveData { waveIndex = $"{table.Count + 1}", nextWave = start }] =
                [.. enemies.Select((id, i) => new MapEnemyData { enemy = id, min = i, max = i, spawn = 1, lv = 1 })];
        }
    }

    static IEnumerable<SceneObject> Build(ArenaOptions options)
    {
        var land = new SceneObject("Land") { Layer = Layers.Named(BattleLayers.Ground) };
        // Half a unit down, the box has its top at y = 0, level with the nodes.
        land.Add(new BoxCollider { Size = new Vector3(4 * HalfLength, 1, 2 * FieldWidth), Center = Vector3.Down / 2 });
        Vector2[] line = [new(-HalfLength, 0), new(HalfLength, 0)];
        // A road from the options replaces only this mesh; the heroes' field below stays unbroken.
        var road = land.Add(new NavSurface { Mesh = options.Road ?? new NavMeshBuilder().AddStrip(line, RoadWidth).Build() });
        var field = land.Add(new NavSurface
        {
            AgentType = WalkableGround.HeroType,
            Mesh = new NavMeshBuilder().AddStrip(line, FieldWidth).Build(),
        });

        // Five nodes leave four gaps, giving x = -20, -10, 0, 10 and 20. The float divisor
        // prevents integer division.
        var nodes = Enumerable.Range(0, NodeCount)
            .Select(i => AddNode(land, float.Lerp(-HalfLength, HalfLength, i / (NodeCount - 1f))))
            .ToList();
        for (var i = 1; i < NodeCount; i++) nodes[i - 1].Object.Add(new FixedNodeSelector { linkedNodes = [nodes[i]] });
        var keep = nodes[^1].Object.Add<CustomPlayerHomeBase>();
        keep.configuration.alignment = Sides.Player;
        keep.configuration.SetMaxHealth(20);

        var rules = new SceneObject("Rules");
        rules.Add<PoolManager>();
        rules.Add<AudioClipHandler>();
        rules.Add(new LevelManager
        {
            intro = options.IntroSeconds is { } intro ? rules.Add(new TimedLevelIntro { time = intro }) : null,
            towerLibrary = new TowerLibrary(),
            currencyGainer = { constantCurrencyAddition = options.ManaPerSecond, constantCurrencyGainRate = 1 },
            integrateHealth = true,
            navMeshSurfaces = [road, field],
            startingNodes = [nodes[0]],
            homeBases = [keep],
        });
        rules.Add(options.WaveManager()).enemyIndicatorTemplate = new SceneObject("Marker");
        return [land, rules];
    }

    static Node AddNode(SceneObject land, float x)
    {
        var node = new SceneObject("Node", land.Transform);
        node.Transform.Position = new Vector3(x, 0, 0);
        // A radius of 1.56 exceeds half the road's width, 1.3, so the trigger reaches across the
        // whole road.
        node.Add(new SphereCollider { IsTrigger = true, Radius = RoadWidth * 0.6f, Meets = BattleLayers.Enemies });
        return node.Add<Node>();
    }
}
