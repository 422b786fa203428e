/*
 * Fits components by hand onto objects in a running arena and checks what they do to health,
 * sound, spawning, income and waves. The tests share the arena field, which starts in a fight and
 * is stepped or waited on to let physics and timers act. Expected values are mostly worked out
 * from the numbers set in the test itself.
 */
using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

/// <summary>Components that a template may carry, though none of the roster does.</summary>
public sealed class FittingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the units or
    /// money of another.
    /// </summary>
    readonly Arena arena = Arena.Fighting();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_weak_spot_scales_the_damage_of_a_straight_shot(bool isTrigger)
    {
        var enemy = arena.Dummy();
        var spot = new SceneObject("Spot", enemy.Transform);
        spot.Add(new SphereCollider { IsTrigger = isTrigger, Center = Vector3.Up * 4 });
        // The spot is tried as a trigger and as a solid collider, and both must pass the hit on to
        // the enemy at twice its damage: 10 becomes 20.
        DamageZone zone = isTrigger ? spot.Add<DamageTrigger>() : spot.Add<DamageCollider>();
        (zone.damageableBehaviour, zone.damageScale) = (enemy, 2);

        var shot = new SceneObject("Shot");
        shot.Add(new SphereCollider { Radius = 0.1f });
        shot.Add(new Body { UsesGravity = false });
        var burst = Template.Build(() => Bursts.Pooled(BurstLook.Hit));
        var damager = shot.Add(new CustomDamager { damageInfos = [new() { defaultDamage = 10 }], collisionParticles = burst });
        var points = new List<Vector3>();
        damager.hasDamaged = points.Add;
        // The shot flies level at height 4 from x = -4 towards the spot's centre, so it is to
        // strike the near side, at a negative x.
        shot.Add(new LinearProjectile { startSpeed = 2, acceleration = 10 }).FireAtPoint(new Vector3(-4, 4, 0), Vector3.Up * 4);

        arena.Game.Until(() => points.Count > 0, "the hit", seconds: 1);
        Sparring.AssertAbout(20, enemy.Wounds());
        Assert.Equal(-0.5f, points[0].X, tolerance: 0.4f);
        Assert.Single(Scenes.FindAll<SelfDestroyTimer>());
    }

    [Fact]
    public void A_slider_bar_and_sounds_follow_the_health()
    {
        var enemy = arena.Dummy();
        var slider = LayoutRect.Create("Bar", null).Object.Add<Slider>();
        slider.Object.Add(new CustomHealthVisualizer { damageableBehaviour = enemy, healthBarSlider = slider });
        AudioClip soft = Silence(), hard = Silence();
        var source = enemy.Object.Add<AudioSource>();
        // The larger change is listed first, so Sort has to run before a sound is chosen. A hit
        // then takes the smallest entry that covers it: 10 is soft, 11 is already hard, and 74979,
        // beyond the largest entry, stays hard.
        var sounds = enemy.Object.Add(new HealthChangeAudioSource
        {
            soundSelector = new()
            {
                healthChangeSounds = [new() { healthChange = 50000, sound = hard }, new() { healthChange = 10, sound = soft }],
            },
        });
        sounds.Sort();
        enemy.Object.Add<DamageableListener>().damaged.AddListener(sounds.PlayHealthChangeSound);
        arena.Game.Step();
        // The bar is hidden while the health is full.
        Assert.False(slider.Object.ActiveSelf);

        foreach (var (damage, clip) in new[] { (10, soft), (11, hard), (74979, hard) })
        {
            enemy.TakeDamage(damage, enemy.position, null, null);
            Assert.Same(clip, source.Clip);
        }

        // The three hits add up to 75000 and leave a quarter of the health. Filling it up again
        // hides the bar.
        Assert.Equal((0.25f, true), (slider.Value, slider.Object.ActiveSelf));
        enemy.configuration.IncreaseHealth(Sparring.Tough);
        Assert.False(slider.Object.ActiveSelf);
    }

    [Fact]
    public void Objects_are_drawn_by_weight_and_told_of_the_hit()
    {
        var (common, never) = (Template.Build(() => new SceneObject("Common").Add<Splat>().Object), new SceneObject("Never"));
        // With a weight of 0 the first entry must never be drawn, so all ten spawned objects are
        // the common one, and each has been given the point of the hit.
        var spawner = new SceneObject().Add(new RandomHitObjectSpawner
        {
            objectList =
                new() { weightedItems = [new() { objectTemplate = never, weight = 0 }, new() { objectTemplate = common }] },
        });
        for (var i = 0; i < 10; i++) spawner.InstantiateHitObject(new HitInfo(default, Vector3.One));
        Assert.Equal(Enumerable.Repeat(Vector3.One, 10), Scenes.FindAll<Splat>().Select(splat => splat.Point));
    }

    [Fact]
    public void A_mine_adds_to_the_income_while_it_is_switched_on()
    {
        var mine = new SceneObject("Mine");
        var (heavy, light) = (new SceneObject("Heavy", mine.Transform), new SceneObject("Light", mine.Transform));
        // The light particles do not play by themselves, so finding them playing shows that they
        // were chosen and started.
        var selector = mine.Add(new MobileParticleSelector
        {
            defaultParticles = heavy.Add<ParticleSystem>(),
            mobileParticles = light.Add(new ParticleSystem { PlaysOnEnable = false }),
        });
        var affector = mine.Add(new CurrencyAffector
        {
            currencyGainer = { constantCurrencyAddition = 5, constantCurrencyGainRate = 1 },
            currencyParticleSystem = selector.mobileParticles,
        });
        arena.Game.Wait(2.5f);
        Assert.True(selector.mobileParticles.IsPlaying && !heavy.ActiveSelf);

        affector.Enabled = false;
        arena.Game.Wait(2);
        // One payment of 5 a second makes two in 2.5 seconds, on top of the 1000 at the start. The
        // 2 seconds switched off add nothing.
        Assert.Equal(1010, arena.Level.currency.currentCurrency);
    }

    [Fact]
    public void A_plain_wave_counts_each_delay_from_the_spawn_before_and_ends_with_the_last()
    {
        var wave = new SceneObject("Extra").Add<Wave>();
        var goblin = new AgentConfiguration();
        goblin.SetTemplate(UnitTables.EnemyTemplate("e001")!.Require<Agent>());
        // Delays of 1, 0 and 1 put the spawns at 1, 1 and 2 seconds: two units stand at 1.5 and
        // the third has come by 2.2.
        foreach (var delay in (float[])[1, 0, 1])
            wave.spawnInstructions.Add(new() { agentID = goblin.agentTemplate!.agentID, lv = 1, delayToSpawn = delay });
        var isOver = false;
        wave.waveCompleted += () => isOver = true;
        wave.Init();

        arena.Game.Wait(1.5f);
        Assert.Equal((2, false), (arena.Level.numberOfEnemies, isOver));
        arena.Game.Wait(0.7f);
        Assert.Equal((3, true, 1), (arena.Level.numberOfEnemies, isOver, wave.progress));
    }

    [Fact]
    public void A_librarys_names_are_those_that_it_was_made_with()
    {
        var (first, second) = (arena.Level.GetNewTower("c002", "C", 1)!, arena.Level.GetNewTower("c003", "C", 1)!);
        var library = new TowerLibrary(first);
        // Clearing empties the list but not the names given at construction: "c002" still finds
        // the first tower, and "c003", added later, is not found by name.
        library.Clear();
        library.Add(second);
        Assert.Equal((second, first, false), (library[0], library["c002"], library.ContainsKey("c003")));

        var pairs = new KeyValuePair<string, Tower>[3];
        // Copying starts at index 1 and leaves the slots around it untouched. The pair carries the
        // tower's own name, although ContainsKey does not know it.
        library.CopyTo(pairs, 1);
        Assert.Equal([null, "c003", null], pairs.Select<KeyValuePair<string, Tower>, string?>(pair => pair.Key));
        // The key names the first tower but the value is the second; the removal goes by the
        // value.
        Assert.True(library.Remove(KeyValuePair.Create("c002", second)));
        Assert.Empty(library.Keys);
    }

    static AudioClip Silence() => AudioClip.FromSamples(new float[100], 22050);

    /// <summary>
    /// Keeps the point it was told of, so that a test can see that the spawner passed the hit on.
    /// </summary>
    sealed class Splat : HitObject
    {
        public Vector3 Point { get; private set; }

        public override void SetHitInfo(HitInfo hitInfo) => Point = hitInfo.damagePoint;
    }
}
