namespace TowerDefense.Towers.Projectiles;

/// <summary>Which of the two arcs that reach a point to fly.</summary>
public enum BallisticArcHeight
{
    UseHigh = 0,
    UseLow = 1,
    PreferHigh = 2,
    PreferLow = 3,
}
