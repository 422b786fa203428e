namespace Corvane.Wyrmhold.UI;

/// <summary>The tints with which the lobby shows that something is out of reach.</summary>
static class Shade
{
    public static readonly Color Locked = new(0.5f, 0.5f, 0.5f);
}
