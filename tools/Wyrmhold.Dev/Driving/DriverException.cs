namespace Wyrmhold.Dev;

/// <summary>The driven game logged an error or did not do what was expected of it.</summary>
public sealed class DriverException(string message) : Exception(message);
