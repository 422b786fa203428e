namespace Wyrmhold.Desktop;

/// <summary>A mesh or a run of quads of a camera pass, with its place in the drawing order.</summary>
/// <param name="Index">Into the pass's meshes, or into its quads.</param>
/// <param name="IsStill">Whether it is scenery that a kept picture may stand in for.</param>
/// <param name="IsWaving">Whether it is scenery that stays in place but whose surface moves, such as water.</param>
readonly record struct SceneItem(
    bool IsQuads, int Index, bool IsBlended, int Queue, float Distance, bool IsStill = false, bool IsWaving = false)
    : IComparable<SceneItem>
{
    /// <summary>Solid things go near to far, so that what they hide is never shaded; blended things far to near.</summary>
    public int CompareTo(SceneItem other) => Key.CompareTo(other.Key);

    (bool, int, float, int) Key => (IsBlended, Queue, IsBlended ? -Distance : Distance, Index);
}
