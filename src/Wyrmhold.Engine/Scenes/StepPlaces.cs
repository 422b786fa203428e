using System.Runtime.CompilerServices;

namespace Wyrmhold.Engine;

/// <summary>A component's places on the lists of the fixed step, the frame and the after-frame, in that order.</summary>
[InlineArray(3)]
struct StepPlaces
{
    int first;
}
