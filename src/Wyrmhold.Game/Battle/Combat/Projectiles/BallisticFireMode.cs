namespace TowerDefense.Towers.Projectiles;

/// <summary>Which of speed and angle is given; the other is worked out.</summary>
public enum BallisticFireMode
{
    UseLaunchSpeed = 0,
    UseLaunchAngle = 1,
}
