namespace TowerDefense.Health;

/// <summary>A damager on a trigger volume: shows its particles when something enters it.</summary>
public class CustomDamager : Damager
{
    protected override void OnTriggerEnter(Collider other) => ShowCollision();
}
