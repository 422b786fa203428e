namespace TowerDefense.Towers.Projectiles;

/// <summary>A timed effect that acts at intervals. A tick that is due in the effect's last frame still happens.</summary>
public abstract class TickingAttache : Attache
{
    /// <summary>Seconds between ticks, and before the first.</summary>
    public float intervalOfAttacks;

    Timer? timerOfDamaging;

    protected abstract void Action(DamageableBehaviour unit);

    protected override void Begin(DamageableBehaviour unit)
    {
        timerOfDamaging ??= new RepeatingTimer(intervalOfAttacks, () => Action(target!));
        timerOfDamaging.Reset();
    }

    protected override void Tick(float seconds)
    {
        timerOfDamaging?.Tick(seconds);
        base.Tick(seconds);
    }
}
