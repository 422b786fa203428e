namespace Wyrmhold.Content.Battle;

/// <summary>The things that fly in a battle.</summary>
public enum MissileLook
{
    Arrow,
    FireArrow,
    CrookedArrow,
    Bolt,
    Knife,
    Axe,
    Stone,
    Bomb,
    Cannonball,
    Flask,
    Net,
    Bee,
    HexBolt,
    PoisonWisp,
    IceShard,
    Snowflake,
    Fireball,
    Spark,
    StarBolt,
    HolyOrb,
    Meteor,
}
