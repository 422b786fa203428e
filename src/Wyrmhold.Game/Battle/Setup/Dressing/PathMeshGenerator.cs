/*
 * Turns control points into a flat road mesh. GeneratePath drops the points' heights, Sample walks
 * the curve and creates a scene object at each step, and those objects' transforms then place the
 * road's left and right edges. The sample objects stay in the scene under this component's object.
 */
namespace TowerDefense.Dressing;

/// <summary>A map maker's tool: lays a strip of road along one Bézier curve through control points.</summary>
public class PathMeshGenerator : Component
{
    const int SamplesPerSpan = 8;
    const float HalfWidth = 2;

    public SceneObject GeneratePath(Transform[] points)
    {
        var mesh = new Mesh();
        var road = new SceneObject("Path");
        road.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Material.Transparent(Color.Black) });
        // One point would give Sample zero steps and a 0 / 0 position on the curve, and none would
        // leave no first sample, so the road keeps an empty mesh.
        if (points.Length < 2) return road;

        var samples = Sample([.. points.Select(point => point.Position.XZ)]);
        var across = Vector3.Right * HalfWidth;
        var vertices = new List<Vector3>();
        var (left, right) = (samples[0].LocalPosition - across, samples[0].LocalPosition + across);
        var heading = 0f;
        for (var i = 1; i < samples.Length; i++)
        {
            // The last sample has no next one to aim at, so it squares off the previous heading:
            // 200 becomes 180, 300 becomes 0.
            heading = i < samples.Length - 1
                ? Maths.Repeat(-Vector3.Angle(samples[i + 1].Position - samples[i].Position, Vector3.Forward), 360)
                : heading is > 90 and < 270 ? 180 : 0;
            var turned = Quaternion.Euler(0, heading, 0) * across;
            vertices.AddRange(left, right);
            (left, right) = (samples[i].TransformPoint(-turned), samples[i].TransformPoint(turned));
            vertices.AddRange(left, right);
        }

        // Each segment owns four vertices, left and right at its start, then at its end, so the
        // second uses 4, 6, 5 and 6, 7, 5.
        var segments = Enumerable.Range(0, samples.Length - 1).Select(segment => segment * 4).ToArray();
        mesh.Positions = [.. vertices];
        mesh.Indices = [.. segments.SelectMany(first => new[] { first, first + 2, first + 1, first + 2, first + 3, first + 1 })];
        mesh.Normals = [.. vertices.Select(_ => Vector3.Back)];
        mesh.Uvs = [.. segments.SelectMany(_ => new Vector2[] { new(0, 0), new(1, 0), new(0, 1), new(1, 1) })];
        return road;
    }

    Transform[] Sample(Vector2[] controls)
    {
        var parent = new SceneObject("Path Nodes", Transform).Transform;
        var steps = SamplesPerSpan * (controls.Length - 1);
        for (var step = 0; step <= steps; step++)
            new SceneObject($"node{step}", parent).Transform.LocalPosition = Bezier(controls, (float)step / steps).OnGround();
        return parent.Children;
    }

    /// <summary>
    /// Each round blends neighbouring points and leaves one fewer: three become two, then the one
    /// returned.
    /// </summary>
    static Vector2 Bezier(Vector2[] controls, float t) =>
        controls.Length == 1 ? controls[0] : Bezier([.. controls.Zip(controls.Skip(1), (a, b) => Vector2.Lerp(a, b, t))], t);
}
