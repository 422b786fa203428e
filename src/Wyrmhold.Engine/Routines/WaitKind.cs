namespace Wyrmhold.Engine;

/// <summary>The clocks and moments that a routine can wait for.</summary>
enum WaitKind
{
    Scaled,
    Real,
    Condition,
    FixedStep,
    EndOfFrame,
}
