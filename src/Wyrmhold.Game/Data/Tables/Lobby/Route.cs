namespace Corvane.Wyrmhold.UI.Routes;

/// <summary>The curves that one character of the lobby walks, one after the other.</summary>
public sealed class Route : Component
{
    public Path[] paths = [];
}
