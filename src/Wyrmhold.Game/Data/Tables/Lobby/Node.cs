namespace Corvane.Wyrmhold.UI.Routes;

/// <summary>A control point of a lobby path; its place is that of its object.</summary>
public sealed class Node : Component;
