// SHELL

namespace Wyrmhold.Content.Battle;

/// <summary>The looks of combat. Each call builds a new tree of renderers alone; the unit kits add pooling and timers.</summary>
public static class BattleEffects
{
    /// <summary>A model that flies along +z, with its trail.</summary>
    public static SceneObject Missile(MissileLook look) => Solids.Ball(Color.White, 0.15f).ToObject($"{look}");

    /// <summary>Plays once when switched on. The returned system is on the tree's root.</summary>
    public static ParticleSystem Burst(BurstLook look) =>
        new SceneObject($"{look}").Add(new ParticleSystem { Duration = 0.1f, Bursts = [new(8)], Lifetime = 0.4f, Speed = 2 });

    /// <summary>Loops round the chest of a unit 1.6 tall. The returned system is on the tree's root.</summary>
    public static ParticleSystem Aura(AuraLook look) => new SceneObject($"{look}").Add(new ParticleSystem { Loops = true, Rate = 6 });

    /// <summary>Loops, lying on the ground.</summary>
    public static SceneObject Area(AreaLook look, float radius) => Solids.Ball(Color.White, radius / 10).ToObject($"{look}");
}
