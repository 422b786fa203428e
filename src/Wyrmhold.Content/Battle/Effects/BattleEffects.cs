namespace Wyrmhold.Content.Battle;

/// <summary>The looks of combat. Each call builds a new tree of renderers alone; the unit kits add pooling and timers.</summary>
public static partial class BattleEffects
{
    static readonly Color Spark = Color.Hex("#FFE680"), Flame = Color.Hex("#FF8A1E"), Ember = Color.Hex("#E8401C");
    static readonly Color Ice = Color.Hex("#7FD4FF"), Storm = Color.Hex("#4FA8FF"), Hex = Color.Hex("#B44DFF");
    static readonly Color Acid = Color.Hex("#B6F02A"), Venom = Color.Hex("#7B3FB0"), Life = Color.Hex("#6CF58A");
    static readonly Color Dust = Color.Hex("#E6D5B0"), Soot = Color.Hex("#554A4C"), Stone = Color.Hex("#958E86");
    static readonly Color Steel = Color.Hex("#DCE6EE"), Timber = Color.Hex("#9A6435"), Rope = Color.Hex("#F0DCA8");
    static readonly Color White = Color.White, Gold = Palette.Gold;

    /// <summary>Plays once when switched on. The returned system is on the tree's root.</summary>
    public static ParticleSystem Burst(BurstLook look)
    {
        var layers = LayersOf(look);
        var seconds = layers.Max(layer => layer.Seconds);
        return Assemble($"{look}", new ParticleSystem { Duration = seconds, Lifetime = 0 }, layers);
    }

    /// <summary>Loops round the chest of a unit 1.6 tall. The returned system is on the tree's root.</summary>
    public static ParticleSystem Aura(AuraLook look)
    {
        var aura = Assemble($"{look}", new ParticleSystem { Loops = true }, LayersOf(look));
        if (look == AuraLook.Stun) Spinning(Model("Stars", DizzyStars(), aura.Transform), Vector3.UnitY, turnsPerSecond: 0.9f);
        if (look == AuraLook.Net) Springing(Model("Net", Net().Scale(0.85f, 1.75f, 0.85f).At(0, -0.8f, 0), aura.Transform));
        return aura;
    }

    // The root sends out nothing itself: playing, stopping and timing it stand for the whole effect.
    static ParticleSystem Assemble(string name, ParticleSystem root, Emitter[] layers)
    {
        new SceneObject(name).Add(root);
        AddLayers(root.Transform, layers);
        return root;
    }

    static void AddLayers(Transform parent, Emitter[] layers)
    {
        foreach (var layer in layers) layer.AddTo(parent);
    }

    static SceneObject Model(string name, Shape shape, Transform parent) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = shape.ToMesh(name), CastsShadows = false }).Object;

    static void Spinning(SceneObject model, Vector3 axis, float turnsPerSecond)
    {
        // In thirds, so that no two neighbouring keys are the same rotation.
        var seconds = 1 / turnsPerSecond;
        var keys = Enumerable.Range(0, 4).Select(third => new Key<Vector3>(seconds * third / 3, axis * 120 * third, Ease.Linear));
        model.Add<ClipPlayer>().With(new Clip("spin", seconds, Wrap.Loop).Turn("", [.. keys]));
    }

    static void Springing(SceneObject model) =>
        model.Add<ClipPlayer>().With(new Clip("spring", 0.3f).Scale("", (0, 0.3f), (0.3f, 1, Ease.Back)));
}
