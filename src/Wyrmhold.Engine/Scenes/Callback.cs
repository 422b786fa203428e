namespace Wyrmhold.Engine;

/// <summary>
/// The calls that the engine makes on a component. In two bytes: a component holds three sets of them, and with four
/// bytes each it would grow by a further eight, which a crowd of thousands would fetch from memory at every step.
/// </summary>
[Flags]
enum Callback : ushort
{
    None = 0,
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    AfterFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    FocusLost = 1 << 8,
    FocusRegained = 1 << 9,
    Quit = 1 << 10,
    BeforeDraw = 1 << 11,
}
