namespace TowerDefense.Towers.Projectiles;

/// <summary>A hit on one unit that lands after a short delay, wherever that unit is by then.</summary>
public class HitscanAttack : Component
{
    /// <summary>Seconds from the order to the hit.</summary>
    public float delay;

    protected Damager m_Damager;

    readonly Action<DamageableBehaviour> onEnemyRemoved;

    Timer m_Timer;
    bool m_PauseTimer;

    public HitscanAttack() => onEnemyRemoved = _ => SetEnemy(null);

    /// <summary>The unit to hit; none once it has left play.</summary>
    public Targetable? m_Enemy { get; private set; }

    /// <summary>Where the shot came from.</summary>
    public Vector3 m_Origin { get; private set; }

    public void AttackEnemy(Vector3 origin, Targetable enemy)
    {
        m_Origin = origin;
        SetEnemy(enemy);
        m_Timer.Reset();
        m_PauseTimer = false;
    }

    protected override void OnWake()
    {
        m_Damager = Object.Require<Damager>();
        m_Timer = new Timer(delay, DealDamage);
    }

    protected override void OnFrame()
    {
        if (!m_PauseTimer) m_Timer.Tick(Time.Delta);
    }

    protected override void OnDisable() => SetEnemy(null);

    /// <summary>Does to the unit what this object is for.</summary>
    protected virtual void Hit(Targetable enemy)
    {
        m_Damager.PlayCollisionParticles(enemy.position);
        m_Damager.Strike(enemy);
    }

    void DealDamage()
    {
        var enemy = m_Enemy;
        Poolable.TryPool(Object);
        if (!enemy.IsInPlay()) return;

        m_PauseTimer = true;
        Hit(enemy);
    }

    // A pooled enemy may be back on the field before the delay is over, so its removal has to be heard.
    void SetEnemy(Targetable? enemy)
    {
        m_Enemy?.removed -= onEnemyRemoved;
        m_Enemy = enemy;
        m_Enemy?.removed += onEnemyRemoved;
    }
}
