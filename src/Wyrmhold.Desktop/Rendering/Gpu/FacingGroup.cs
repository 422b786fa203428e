namespace Wyrmhold.Desktop;

/// <summary>
/// A run of a piece's indices whose triangles face about one way, so that all of them can be left out when they turn their
/// backs on the eye. Their faces point within the spread of the axis, and their corners lie in the ball.
/// </summary>
/// <param name="SineOfSpread">Of the widest angle between the axis and a face, or <see cref="Everywhere"/>.</param>
readonly record struct FacingGroup(int FirstIndex, int IndexCount, Vector3 Axis, float SineOfSpread, Vector3 Centre, float Radius)
{
    /// <summary>For triangles that face too many ways to be left out together.</summary>
    public const float Everywhere = float.PositiveInfinity;

    /// <summary>Room, as a sine, for the card's rounding, which decides for triangles seen nearly edge-on.</summary>
    const float Slack = 1e-3f;

    /// <summary>Whether every triangle surely shows its back, so that the card would throw all of them away.</summary>
    /// <param name="eye">In the mesh's own space: a point (W = 1), or the way towards an eye infinitely far off (W = 0).</param>
    public bool FacesAway(Vector4 eye)
    {
        // A face shows its back when the sight line to it makes less than 90° with its normal, so all of them do when the sight
        // line to each corner makes less than 90° less the spread with the axis. A sight line to the ball's centre that
        // clears that by the ball's radius does for every corner.
        var sight = Centre * eye.W - eye.AsVector3();
        var sine = SineOfSpread + Slack;
        return Vector3.Dot(Axis, sight) > sine * sight.Length() + Radius * eye.W * (1 + sine);
    }
}
