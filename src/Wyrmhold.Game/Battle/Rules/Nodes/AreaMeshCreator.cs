namespace TowerDefense.MeshCreator;

/// <summary>An area of ground, as triangles in this object's own frame, and the outline that they were cut from.</summary>
public class AreaMeshCreator : Component
{
    public MeshObject meshObject;

    /// <summary>Has one child for each point of the outline.</summary>
    public Transform? outSidePointsParent;

    /// <summary>The outline's parent, made on first use and turned so that its x-y plane lies on the ground.</summary>
    public Transform pointsCenter
    {
        get
        {
            if (outSidePointsParent.Exists()) return outSidePointsParent;
            outSidePointsParent = new SceneObject("Points", Transform).Transform;
            outSidePointsParent.EulerAngles = new Vector3(90, 0, 0);
            return outSidePointsParent;
        }
    }

    public List<Vector3> GetPoints() => GetChildrenPositions(pointsCenter);

    public static List<Vector3> GetChildrenPositions(Transform parent) => [.. parent.Children.Select(child => child.Position)];

    public void ForcePointsFlat()
    {
        foreach (var point in pointsCenter.Children) point.LocalPosition = point.LocalPosition.WithZ(0);
    }

    public Vector3 GetRandomPointInside() => Transform.TransformPoint(meshObject.RandomPointInMesh());
}
