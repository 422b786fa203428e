namespace TowerDefense.MeshCreator;

/// <summary>Triangles from which points are drawn evenly.</summary>
public class MeshObject(List<Triangle> triangles)
{
    public List<Triangle> triangles = triangles;
    public float completeArea = triangles.Sum(triangle => triangle.area);

    public Vector3 RandomPointInMesh()
    {
        var triangle = triangles.WeightedSelection(completeArea, static triangle => triangle.area);
        var (a, b) = (Rng.Value, Rng.Value);

        // The far half of the parallelogram folds back onto the triangle.
        if (a + b >= 1) (a, b) = (1 - a, 1 - b);
        return a * triangle.v0 + b * triangle.v1 + (1 - a - b) * triangle.v2;
    }
}
