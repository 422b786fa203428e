namespace TowerDefense.Utilities;

/// <summary>A cell of a grid, or a size in cells.</summary>
public readonly record struct IntVector2(int x, int y)
{
    public static IntVector2 operator +(IntVector2 a, IntVector2 b) => new(a.x + b.x, a.y + b.y);
}
