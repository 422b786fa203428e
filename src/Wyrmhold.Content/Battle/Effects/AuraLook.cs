namespace Wyrmhold.Content.Battle;

/// <summary>What a timed effect shows on its unit.</summary>
public enum AuraLook
{
    Stun,
    Net,
    Frost,
    Poison,
    Heal,
    Rage,
    Skill,
    Fallen,
}
