namespace Wyrmhold.Engine;

/// <summary>A set of finishing touches for <see cref="PostProcessing"/>.</summary>
public sealed class PostProfile : Asset
{
    /// <summary>How strongly bright things glow, about 0 to 1. Anything above 0 costs two small extra passes.</summary>
    public float Bloom { get; init; }

    /// <summary>How much the corners darken, from 0 to 1.</summary>
    public float Vignette { get; init; }

    public float Saturation { get; init; } = 1;
}
