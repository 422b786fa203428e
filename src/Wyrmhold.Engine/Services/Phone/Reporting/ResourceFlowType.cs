namespace Wyrmhold.Engine;

/// <summary>Whether a reported amount was gained or spent.</summary>
public enum ResourceFlowType { Undefined, Source, Sink }
