/*
 * Answers the death of a Damageable by playing particles, leaving a corpse object and, if allowed,
 * starting a revival. AssignDamageable makes the subscription that leads to OnDied; waking calls
 * it when a behaviour is set, and without one it has to be called from elsewhere.
 */
namespace TowerDefense.Health;

/// <summary>What a unit leaves behind: a puff, a corpse and, for heroes, the marker that brings them back.</summary>
public class DeathEffect : Component
{
    public DamageableBehaviour? damageableBehaviour;
    public string cardGrade = "C";
    public int cardLv = 1;
    public ParticleSystem? deathParticleSystemTemplate;
    public SceneObject? deathObjectTemplate;
    public Vector3 deathEffectOffset;
    public bool canRevive;
    public SceneObject? reviveTemplate;

    Damageable? m_Damageable;

    public event Action<Revive>? startToRevive;

    public void AssignDamageable(Damageable damageable)
    {
        // Leaving the previous source first keeps it at one subscription, so assigning the same
        // Damageable twice still gives one effect per death.
        m_Damageable?.died -= OnDied;
        m_Damageable = damageable;
        m_Damageable.died += OnDied;
    }

    protected override void OnWake()
    {
        if (damageableBehaviour.Exists())
            AssignDamageable(damageableBehaviour.configuration);
    }

    void OnDied(HealthChangeInfo info)
    {
        // A hero's grade and level are read at death and replace the values set here, because
        // StartRevival hands them on.
        if (damageableBehaviour is Hero hero)
            (cardGrade, cardLv) = (hero.cardGrade, hero.cardLv);

        PooledParticles.Play(deathParticleSystemTemplate, Transform.Position + deathEffectOffset);
        if (deathObjectTemplate.Exists())
            LeaveDeathObject(deathObjectTemplate);
        if (canRevive && reviveTemplate.Exists())
            StartRevival(reviveTemplate);
    }

    void LeaveDeathObject(SceneObject template)
    {
        var holder = new SceneObject("deathObject");
        holder.Transform.Position = Transform.Position;
        holder.Transform.Rotation = Transform.Rotation;
        holder.Add<SelfDestroyTimer>();

        // The pooled remains hang under a fresh holder that carries the dead unit's pose and the
        // timer. Their local position and scale are set each time, since a pooled object can keep
        // values from earlier use.
        var remains = Poolable.TryGetPoolable(template).Transform;
        remains.SetParent(holder.Transform, keepWorldPose: false);
        remains.LocalPosition = Vector3.Zero;
        remains.LocalScale = Vector3.One;
    }

    void StartRevival(SceneObject template)
    {
        var revive = Template.Copy(template).Require<Revive>();
        revive.Transform.Position = Transform.Position;
        revive.cardGrade = cardGrade;
        revive.cardLv = cardLv;
        // Place, grade and level are filled in first, so both this call and the listeners of
        // startToRevive find them set.
        revive.CallToDie();
        startToRevive?.Invoke(revive);
    }
}
