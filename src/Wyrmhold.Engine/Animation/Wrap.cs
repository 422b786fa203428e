namespace Wyrmhold.Engine;

/// <summary>What a clip does when it reaches its end.</summary>
public enum Wrap
{
    /// <summary>Stops, leaving its last pose and its time at the end.</summary>
    Once,
    Loop,
}
