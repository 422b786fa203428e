namespace Wyrmhold.Content.Battle;

/// <summary>A side as the kits need it: its alignment and the layers on which its friends and foes are found.</summary>
public sealed record Side(Func<SerializableIAlignmentProvider> Alignment, LayerMask Friends, LayerMask Foes)
{
    public static Side Player => new(() => Sides.Player, LayerMask.Of(BattleLayers.Heroes), BattleLayers.Enemies);

    public static Side Enemy => new(() => Sides.Enemy, BattleLayers.Enemies, LayerMask.Of(BattleLayers.Heroes));

    /// <summary>The player's side, for attacks that do not reach what flies.</summary>
    public static Side PlayerOnFoot => Player with { Foes = LayerMask.Of(BattleLayers.GroundEnemies) };

    /// <summary>A damager of this side with so many entries, which its shooter fills from the tables.</summary>
    public Damager Damager(int entries = 1, ParticleSystem? impact = null) => new()
    {
        alignment = Alignment(),
        damageInfos = [.. Enumerable.Repeat(default(Damager.DamageInfo), entries)],
        collisionParticles = impact,
    };
}
