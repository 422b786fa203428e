namespace Wyrmhold.Engine;

/// <summary>What happens to the loaded scenes when another is loaded.</summary>
public enum LoadMode
{
    /// <summary>They are unloaded, and the new scene becomes the active one.</summary>
    Single,

    /// <summary>They stay, and so does the active scene.</summary>
    Additive,
}
