namespace Wyrmhold.Content;

/// <summary>Keeps an ornament turning clockwise, also while the game is paused.</summary>
public sealed class Spin : Component
{
    public float secondsPerTurn = 24;

    protected override void OnFrame() =>
        Transform.LocalEulerAngles = new Vector3(0, 0, -360 * (Time.RealTime / secondsPerTurn % 1));
}
