namespace Corvane.Wyrmhold.API;

/// <summary>The parameters of an action that has none.</summary>
public sealed class EmptyParam;
