namespace Wyrmhold.Engine;

/// <summary>How much effort goes into the 3D picture.</summary>
public static class Quality
{
    /// <summary>The resolution factor at which 3D is drawn at the window's own size.</summary>
    public const float NativeResolution = 0.75f;

    static Quality() => World.OnReset(() => (ResolutionFactor, Shadows) = (NativeResolution, true));

    /// <summary>Scales the 3D pass only; above <see cref="NativeResolution"/> it is supersampled.</summary>
    public static float ResolutionFactor { get; set; } = NativeResolution;

    /// <summary>Whether the sun casts shadows. Without them <see cref="BlobShadow"/>s are drawn.</summary>
    public static bool Shadows { get; set; } = true;
}
