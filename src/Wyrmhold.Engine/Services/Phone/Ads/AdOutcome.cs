namespace Wyrmhold.Engine;

/// <summary>How the showing of a video ended.</summary>
public enum AdOutcome { Failed, Skipped, Finished }
