namespace Wyrmhold.Engine;

/// <summary>Marks a public field as run-time state, which a copy starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
