namespace Wyrmhold.Engine;

/// <summary>Finishes the picture of the camera on the same object.</summary>
public sealed class PostProcessing : Component
{
    public PostProfile? Profile;

    /// <summary>What is brighter than this glows, when the profile has bloom.</summary>
    public Color BloomThreshold = new(0.8f, 0.8f, 0.8f, 1);
}
