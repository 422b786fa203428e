namespace TowerDefense.Towers.Projectiles;

/// <summary>Returns a short-lived object to its pool a fixed time after it was switched on.</summary>
public class SelfDestroyTimer : Component
{
    /// <summary>In seconds.</summary>
    public float time = 5;

    public ActionList death = new();

    Timer timer;

    protected override void OnEnable()
    {
        timer ??= new Timer(time, OnTimeEnd);
        timer.Reset();
    }

    protected override void OnFrame() => timer.Tick(Time.Delta);

    protected virtual void OnTimeEnd()
    {
        death.Invoke();
        Poolable.TryPool(Object);
        timer.Reset();
    }
}
