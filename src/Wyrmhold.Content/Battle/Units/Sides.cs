/*
 * Keeps one shared alignment for each side and wraps it in a new provider on each read.
 */
namespace Wyrmhold.Content.Battle;

/// <summary>The two sides of a battle, each the other's opponent.</summary>
public static class Sides
{
    static readonly SimpleAlignment PlayerSide = new() { Name = "Player" };
    static readonly SimpleAlignment EnemySide = new() { Name = "Enemy", opponents = [PlayerSide] };

    /// <summary>
    /// PlayerSide is created before EnemySide exists, so its link back has to wait until here.
    /// </summary>
    static Sides() => PlayerSide.opponents.Add(EnemySide);

    public static SerializableIAlignmentProvider Player => new() { sceneObjectReference = PlayerSide };

    public static SerializableIAlignmentProvider Enemy => new() { sceneObjectReference = EnemySide };
}
