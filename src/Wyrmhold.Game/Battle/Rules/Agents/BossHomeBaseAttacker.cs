namespace TowerDefense.Agents;

/// <summary>A boss's strike, which brings a home base down in one blow.</summary>
public class BossHomeBaseAttacker : HomeBaseAttacker
{
    protected override void AttackHomeBase() => Strike(HomeBaseMaxHealth);
}
