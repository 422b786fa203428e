namespace Wyrmhold.Engine;

/// <summary>
/// Makes a copy of a template take this field although it is not public, or is a delegate. On a property write
/// <c>[field: Authored]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
