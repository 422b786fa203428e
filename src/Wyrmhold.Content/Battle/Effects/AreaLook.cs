namespace Wyrmhold.Content.Battle;

/// <summary>What lies on the ground for as long as a spell or a puddle lasts.</summary>
public enum AreaLook
{
    AcidPuddle,
    RingOfFire,
    Thorns,
    Spring,
    Blizzard,
    PlagueCloud,
    Rubble,
}
