namespace Wyrmhold.Engine;

/// <summary>One finger on the screen, in screen units from the bottom left corner.</summary>
/// <param name="Delta">The movement since the finger was last reported.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>Whether the finger is still on the screen.</summary>
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}
