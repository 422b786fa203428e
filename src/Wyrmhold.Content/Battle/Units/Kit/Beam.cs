namespace Wyrmhold.Content.Battle;

/// <summary>Draws a hitscan attack as a line from its shooter to its target, straight or crackling.</summary>
public sealed class Beam : Component
{
    const int Corners = 7;

    public LineRenderer[] lines = [];

    /// <summary>How far the corners stray from the straight line.</summary>
    public float jitter;

    readonly Vector3[] points = new Vector3[Corners];

    // Found once: hundreds of beams are drawn in a crowded fight, and a search goes through the object's components.
    HitscanAttack? attack;

    protected override void OnAfterFrame()
    {
        var attack = this.attack ??= Object.Require<HitscanAttack>();
        var end = attack.m_Enemy?.position ?? attack.m_Origin;
        for (var i = 0; i < Corners; i++)
        {
            var point = Vector3.Lerp(attack.m_Origin, end, i / (Corners - 1f));
            var seed = (int)(Time.Now * 20);
            var stray = new Vector3(Shape.Noise(point, seed), Shape.Noise(point, seed + 1), Shape.Noise(point, seed + 2));
            points[i] = i is 0 or Corners - 1 ? point : point + stray * jitter;
        }

        foreach (var line in lines) line.Points = points;
    }
}
