namespace Wyrmhold.Engine;

/// <summary>What happened at a reported stage.</summary>
public enum ProgressionStatus { Undefined, Start, Complete, Fail }
