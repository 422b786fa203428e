namespace TowerDefense.UI;

/// <summary>A damage number, which rises one unit from its unit's anchor and is gone.</summary>
public class DamageText : Component
{
    const float MaxSidewaysOffset = 0.25f;

    /// <summary>Its life, in seconds of game time.</summary>
    public float maxTimeCount = 1;

    public Text text;

    Transform? targetTransform;
    Vector3 targetPosition;
    float targetPositionXDiff;
    float currentTimeCount;

    public void Init(Transform anchor, float tmpDamageValue, bool tmpIsCritical)
    {
        targetTransform = anchor;
        targetPosition = anchor.Position;
        targetPositionXDiff = Rng.Range(-MaxSidewaysOffset, MaxSidewaysOffset);
        text.Value = $"{Maths.CeilToInt(MathF.Abs(tmpDamageValue))}";
        if (tmpIsCritical)
        {
            text.FontSize *= 2;
            text.Color = Color.Red;
        }

        Place();
    }

    protected override void OnAfterFrame()
    {
        // A fallen unit has been moved to its pool, so the number stays where it last stood.
        if (targetTransform is { Object.ActiveInHierarchy: true })
            targetPosition = targetTransform.Position;
        else
            targetTransform = null;

        Place();
        currentTimeCount += Time.Delta;
        if (currentTimeCount >= maxTimeCount)
            Object.Destroy();
    }

    void Place()
    {
        var offset = new Vector3(targetPositionXDiff, Maths.Clamp01(currentTimeCount / maxTimeCount), 0);
        if (Camera.Main is { } camera)
            Transform.Position = camera.WorldToScreen(targetPosition + offset).WithZ(0);
    }
}
