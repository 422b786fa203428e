namespace TowerDefense.Affectors;

/// <summary>Sets any attack object down, at the firing point or on its victim, and can act after its first launches.</summary>
public class CustomHitscanLauncher : HitscanLauncher
{
    public bool setFirePointToEnemyTransform;
    public bool setParentToNull;

    /// <summary>The n-th launch makes the n-th call.</summary>
    public ActionList afterLaunching = new();

    int launchCount;

    public override void Launch(Targetable enemy, SceneObject attack, Transform firingPoint, in Shot shot)
    {
        attack.Get<HitscanAttack>()?.AttackEnemy(firingPoint.Position, enemy);
        attack.Get<FixedAttacker>()?.SetTarget(enemy);
        Launch(enemy.position, attack, setFirePointToEnemyTransform ? enemy.Transform : firingPoint, shot);
    }

    public override void Launch(Vector3 pos, SceneObject attack, Transform firingPoint, in Shot shot)
    {
        if (setParentToNull) attack.Transform.SetParent(null);
        Place(pos, attack, firingPoint, shot);
        if (launchCount < afterLaunching.Count) afterLaunching.InvokeAt(launchCount);
        launchCount++;
    }

    protected override void OnEnable() => launchCount = 0;
}
