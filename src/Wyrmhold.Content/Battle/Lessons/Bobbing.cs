namespace Wyrmhold.Content.Battle;

/// <summary>Bobs a marker so that it catches the eye, also while a lesson has stopped the battle.</summary>
public sealed class Bobbing : Component
{
    /// <summary>Above and below the resting point, in canvas units.</summary>
    public float height = 6;

    /// <summary>Copied along, so that a copy made in mid-air finds the same resting point.</summary>
    [Authored]
    float lift;

    protected override void OnFrame()
    {
        var next = height * MathF.Sin(Time.RealTime * 7);
        this.Box().AnchoredPosition += new Vector2(0, next - lift);
        lift = next;
    }
}
