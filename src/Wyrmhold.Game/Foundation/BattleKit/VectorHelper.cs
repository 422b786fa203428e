/*
 * Both public methods choose which vector to read from a component and leave the summing and
 * dividing to Average.
 */
namespace TowerDefense.Utilities;

/// <summary>Averages over components. An entry that is missing adds nothing but still counts.</summary>
public static class VectorHelper
{
    public static Vector3 FindAveragePosition(IReadOnlyList<Component?> components) =>
        Average(components, component => component.Transform.Position);

    /// <summary>
    /// A component without a Body counts as standing still.
    /// </summary>
    public static Vector3 FindAverageVelocity(IReadOnlyList<Component?> components) =>
        Average(components, component => component.Get<Body>()?.Velocity ?? Vector3.Zero);

    /// <summary>
    /// Dividing by the full count pulls the result towards zero: X values 2 and 4 plus a missing
    /// entry give 6 / 3 = 2. The floor of 1 makes an empty list yield zero.
    /// </summary>
    static Vector3 Average(IReadOnlyList<Component?> components, Func<Component, Vector3> valueOf) =>
        components.Aggregate(Vector3.Zero, (sum, component) => component.Exists() ? sum + valueOf(component) : sum)
        / Math.Max(1, components.Count);
}
