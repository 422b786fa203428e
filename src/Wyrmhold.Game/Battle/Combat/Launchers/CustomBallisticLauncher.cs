namespace TowerDefense.Affectors;

/// <summary>A ballistic launcher that names the shot's victim and can act after each of its first launches.</summary>
public class CustomBallisticLauncher : BallisticLauncher
{
    /// <summary>The n-th launch makes the n-th call.</summary>
    public ActionList afterLaunching = new();

    int launchCount;

    public override void Launch(Targetable enemy, SceneObject attack, Transform firingPoint, in Shot shot)
    {
        attack.Get<FixedAttacker>()?.SetTarget(enemy);
        if (Lob(enemy.position, enemy.velocity, attack, firingPoint.Position, shot)) CountLaunch();
    }

    public override void Launch(Vector3 pos, SceneObject attack, Transform firingPoint, in Shot shot)
    {
        base.Launch(pos, attack, firingPoint, shot);
        CountLaunch();
    }

    protected override void OnEnable() => launchCount = 0;

    void CountLaunch()
    {
        if (launchCount < afterLaunching.Count) afterLaunching.InvokeAt(launchCount);
        launchCount++;
    }
}
