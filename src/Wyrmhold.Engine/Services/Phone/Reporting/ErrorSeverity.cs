namespace Wyrmhold.Engine;

/// <summary>How grave a reported error is.</summary>
public enum ErrorSeverity { Undefined, Debug, Info, Warning, Error, Critical }
