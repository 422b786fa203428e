/*
 * Samples its curve and writes the result to one local channel of the bound Transform, outright at
 * full weight and otherwise as a step from the value already there, so the order in which clips
 * are applied matters.
 */
namespace Wyrmhold.Engine;

/// <summary>Drives a local position, rotation or scale.</summary>
sealed class TransformTrack(string path, TransformTrack.Channel channel, Curve<Vector3> curve) : Track(path)
{
    public enum Channel
    {
        Position,
        Rotation,
        Scale,
    }

    public override void Apply(Component target, float time, float weight)
    {
        var node = (Transform)target;
        var value = curve.At(time);
        var blends = weight < 1;
        switch (channel)
        {
            case Channel.Position:
                node.LocalPosition = blends ? Vector3.Lerp(node.LocalPosition, value, weight) : value;
                break;
            case Channel.Rotation:
                // The curve has already mixed the keys as angles; only the cross-fade works on
                // quaternions.
                var rotation = Quaternion.Euler(value);
                node.LocalRotation = blends ? Quaternion.Lerp(node.LocalRotation, rotation, weight) : rotation;
                break;
            case Channel.Scale:
                node.LocalScale = blends ? Vector3.Lerp(node.LocalScale, value, weight) : value;
                break;
        }
    }

    /// <summary>
    /// Returning the node itself keeps the cast in Apply valid.
    /// </summary>
    protected override Component TargetOn(Transform node) => node;
}
