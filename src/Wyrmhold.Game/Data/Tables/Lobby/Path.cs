namespace Corvane.Wyrmhold.UI.Routes;

/// <summary>One curve of a lobby route: its start, two handles and its end.</summary>
public sealed class Path : Component
{
    public Node[] nodes = [];
}
