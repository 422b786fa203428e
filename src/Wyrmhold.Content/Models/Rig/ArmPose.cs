namespace Wyrmhold.Content.Models;

/// <summary>How an arm is held, in degrees. The same numbers give mirror images on the two sides.</summary>
/// <param name="Lift">Forwards and up from hanging.</param>
/// <param name="Out">Round to its own side; below 0, across the chest.</param>
/// <param name="Tip">How far the thing in the hand leans forward from upright, whatever the lift.</param>
/// <param name="Splay">How far it leans to its own side.</param>
public readonly record struct ArmPose(float Lift, float Out = 0, float Tip = 0, float Splay = 0)
{
    /// <summary>The arm swung further up, taking what it holds along.</summary>
    public ArmPose Swung(float degrees) => this with { Lift = Lift + degrees, Tip = Tip - degrees * 0.5f };
}
