namespace TowerDefense.Affectors;

/// <summary>The launcher of a lasting spell: it also ends the spell when its time is up.</summary>
public class CustomLimitedTimeCustomHitscanLauncher : CustomHitscanLauncher
{
    /// <summary>In seconds.</summary>
    public float towerLifeSpan = 10;

    /// <summary>Called every frame once the time is up.</summary>
    public ActionList death = new();

    readonly LimitedLife life;

    public CustomLimitedTimeCustomHitscanLauncher() => life = new LimitedLife(() => death.Invoke());

    public void SetLifeSpan(float seconds)
    {
        towerLifeSpan = seconds;
        life.SetSpan(seconds);
    }

    protected override void OnEnable() => life.Begin(towerLifeSpan);

    protected override void OnFrame() => life.Tick();

    protected override void OnDisable() => life.End();
}
