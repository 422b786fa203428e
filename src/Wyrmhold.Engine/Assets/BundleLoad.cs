namespace Wyrmhold.Engine;

/// <summary>The opening of a bundle, as something for a routine to wait for.</summary>
public sealed class BundleLoad(Bundle? bundle) : Operation
{
    readonly int startFrame = Time.FrameCount;

    public override bool IsDone => Time.FrameCount > startFrame;

    /// <summary>Null when the file could not be opened.</summary>
    public Bundle? Bundle => bundle;
}
