namespace TowerDefense.UI;

/// <summary>Pins a piece of the interface to a point in the world, smaller the further away that is.</summary>
public class UIFollowTargetTransformHandler : Component
{
    const float DistanceAtFullSize = 10;

    /// <summary>The main camera when unset.</summary>
    public Camera? targetCamera;

    public Transform? targetTransform;
    public bool doNotSetScale;

    protected override void OnStart() => targetCamera ??= Camera.Main;

    protected override void OnAfterFrame()
    {
        if (!targetTransform.Exists() || !targetCamera.Exists())
        {
            Enabled = false;
            return;
        }

        var seen = targetCamera.WorldToScreen(targetTransform.Position);
        Transform.Position = seen;
        if (!doNotSetScale && seen.Z > 0)
            Transform.LocalScale = Vector3.One * (DistanceAtFullSize / seen.Z);
    }
}
