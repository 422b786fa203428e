namespace Wyrmhold.Engine;

/// <summary>The pointer as an interface handler sees it, in screen units.</summary>
/// <param name="Delta">The movement in this frame.</param>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
