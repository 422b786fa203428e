namespace Wyrmhold.Engine;

/// <summary>The keys that mean something beyond the text that they type.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
