namespace Wyrmhold.Content.Battle;

/// <summary>The physics layers of a battle.</summary>
public static class BattleLayers
{
    /// <summary>Walking enemies, and the wider bodies by which heroes are picked.</summary>
    public const string GroundEnemies = "GroundEnemies";

    /// <summary>Out of the reach of swords.</summary>
    public const string FlyingEnemies = "FlyingEnemies";

    public const string Heroes = "Heroes";

    /// <summary>Placed towers, for selecting them.</summary>
    public const string Towers = "Towers";

    public const string Shots = "Shots";
    public const string Ground = "Unhittables";
    public const string Pads = "PlacementLayer";
    public const string OpenGround = "OpenGround";

    public static LayerMask Enemies => LayerMask.Of(GroundEnemies, FlyingEnemies);
}
