namespace Wyrmhold.Content;

/// <summary>One file to bake and the places where the game looks for it. The same inputs must give the same bytes.</summary>
public sealed record BakedFile(Func<byte[]> Make, params BakeTarget[] Targets)
{
    /// <summary>A further input of this file alone, such as its SVG, from the repository's root.</summary>
    public string? Input { get; init; }
}
