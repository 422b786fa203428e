namespace TowerDefense.Health;

/// <summary>A unit that can be aimed at: an enemy, a hero or a tower.</summary>
public class Targetable : DamageableBehaviour
{
    /// <summary>The point that shots aim at; the unit's feet when unset.</summary>
    public Transform? targetTransform;

    Vector3 m_PreviousPosition;

    public Transform targetableTransform => targetTransform.Exists() ? targetTransform : Transform;

    public override Vector3 position => targetableTransform.Position;

    public virtual Vector3 velocity { get; protected set; }

    public void ResetPositionData() => m_PreviousPosition = position;

    public void AssignOwnerOfDamagers()
    {
        foreach (var damager in GetAllInChildren<Damager>())
            damager.owner = this;
        foreach (var attack in GetAllInChildren<AttackAffector>())
            attack.owner = this;
    }

    protected override void OnWake()
    {
        base.OnWake();
        ResetPositionData();
        AssignOwnerOfDamagers();
    }

    /// <summary>
    /// For a unit that nothing walks, whose velocity is what it moved since the last step. Only towers need it: walkers
    /// have it from their navigation agent, and a step of their own for nothing would cost a crowd dear.
    /// </summary>
    protected void MeasureVelocity()
    {
        var current = position;
        velocity = (current - m_PreviousPosition) / Time.FixedDelta;
        m_PreviousPosition = current;
    }
}
