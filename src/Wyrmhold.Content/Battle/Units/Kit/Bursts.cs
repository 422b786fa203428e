namespace Wyrmhold.Content.Battle;

/// <summary>One-off effects as pooled templates, shared by all who use the same one.</summary>
public static class Bursts
{
    /// <param name="look">The effect.</param>
    /// <param name="scale">For the wide effects, the radius that they cover.</param>
    /// <param name="sound">Played with it.</param>
    public static ParticleSystem Pooled(BurstLook look, float scale = 1, string? sound = null)
    {
        var path = FormattableString.Invariant($"Templates/Effects/{look}-{scale}-{sound}");
        if (Resources.Load<ParticleSystem>(path) is { } known) return known;

        Resources.Register(path, () =>
        {
            var burst = Loose(look, scale, sound);
            burst.Object.Add(new Poolable { initialPoolCapacity = 2 });
            burst.Object.Add(new SelfDestroyTimer { time = LengthOf(burst) });
            return burst.Object;
        });
        return Resources.Require<ParticleSystem>(path);
    }

    /// <summary>An effect of its own that plays as soon as it is copied into the scene.</summary>
    public static ParticleSystem Loose(BurstLook look, float scale = 1, string? sound = null)
    {
        var burst = BattleEffects.Burst(look);
        burst.Transform.LocalScale *= scale;

        // It is heard before it has been put in its place.
        burst.Object.Announcing(sound)?.playOnEnabled = true;
        return burst;
    }

    /// <summary>An effect that waits on a unit until it is played.</summary>
    public static ParticleSystem Waiting(BurstLook look, Transform parent, float scale = 1)
    {
        var burst = Loose(look, scale);
        foreach (var system in burst.GetAllInChildren<ParticleSystem>()) system.PlaysOnEnable = false;
        burst.Object.Under(parent);
        return burst;
    }

    /// <summary>Seconds until its last particle is gone.</summary>
    public static float LengthOf(ParticleSystem effect) =>
        effect.GetAllInChildren<ParticleSystem>().Max(system => system.StartDelay + system.Duration + system.Lifetime.Max);
}
