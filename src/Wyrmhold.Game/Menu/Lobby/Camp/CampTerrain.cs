namespace Corvane.Wyrmhold.UI;

/// <summary>The height of the camp's ground, as a square grid of samples around the origin.</summary>
public sealed class CampTerrain : Asset
{
    readonly float[,] heights;
    readonly float reach;

    /// <param name="reach">How far it goes from the origin. There is one sample to a unit.</param>
    public CampTerrain(int reach, Func<Vector2, float> heightAt)
    {
        this.reach = reach;
        heights = new float[2 * reach + 2, 2 * reach + 2];
        for (var x = 0; x < heights.GetLength(0); x++)
        {
            for (var z = 0; z < heights.GetLength(1); z++)
                heights[x, z] = heightAt(new Vector2(x - reach, z - reach));
        }
    }

    public float SampleHeight(Vector3 position)
    {
        var cell = Vector2.Clamp(new Vector2(position.X + reach, position.Z + reach), Vector2.Zero, new Vector2(2 * reach));
        var (x, z) = ((int)cell.X, (int)cell.Y);
        return float.Lerp(
            float.Lerp(heights[x, z], heights[x + 1, z], cell.X - x),
            float.Lerp(heights[x, z + 1], heights[x + 1, z + 1], cell.X - x),
            cell.Y - z);
    }
}
