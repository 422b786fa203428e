namespace Wyrmhold.Content.Battle;

/// <summary>The effects that play once. Those from <see cref="Explosion"/> on cover a radius of 1 and are scaled up.</summary>
public enum BurstLook
{
    Hit,
    Slash,
    Hex,
    Frost,
    Fire,
    Lightning,
    Light,
    Star,
    Acid,
    Muzzle,
    FireBreath,
    Smoke,
    Death,
    Build,
    Sale,
    Revival,
    Explosion,
    Shockwave,
    HealPulse,
    Gust,
    Thunderclap,
    ArrowVolley,
}
