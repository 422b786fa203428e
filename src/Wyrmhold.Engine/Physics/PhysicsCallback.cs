namespace Wyrmhold.Engine;

/// <summary>The calls that the physics step makes on a component.</summary>
[Flags]
enum PhysicsCallback
{
    None = 0,
    TriggerEnter = 1 << 0,
    TriggerStay = 1 << 1,
    TriggerExit = 1 << 2,
    Contact = 1 << 3,
}
