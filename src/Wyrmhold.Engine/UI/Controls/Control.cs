namespace Wyrmhold.Engine;

/// <summary>A widget that the player operates.</summary>
public abstract class Control : Widget
{
    /// <summary>Whether it answers the pointer. It stops the pointer from reaching what lies behind either way.</summary>
    [field: Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it answers right now: running, interactable, and in no fade group that forbids it.</summary>
    public bool IsUsable => IsRunning && Interactable && FadeGroup.Allows(Transform);
}
