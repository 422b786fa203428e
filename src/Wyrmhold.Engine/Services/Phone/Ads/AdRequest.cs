namespace Wyrmhold.Engine;

/// <summary>What an ad service is told about the viewer.</summary>
public sealed record AdRequest(
    bool IsChildDirected, IReadOnlyList<string> TestDevices, IReadOnlyDictionary<string, string> Extras);
