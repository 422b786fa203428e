namespace Corvane.Wyrmhold.UI;

/// <summary>Sizes the orthographic camera of a particle view to the screen, which never changes its size.</summary>
public sealed class TestParticleCamera : Component
{
    const float WidthFitValue = 549;

    /// <summary>"avatar" fits the height, "chest" half of it, "x" the width.</summary>
    public string type = "avatar";

    public Vector2 DEFAULT_SCREEN = new(1104, 621);
    public float DEFAULT_VALUE = 620;

    public void SetCameraZ(int z)
    {
        Log.Info($"SetCameraZ: {z}");
        Transform.LocalPosition = Transform.LocalPosition.WithZ(z);
    }

    protected override void OnStart() => Get<Camera>()?.OrthographicSize = type == "x"
        ? Screen.Width / DEFAULT_SCREEN.X * WidthFitValue
        : DEFAULT_VALUE * Screen.Height / (2 * DEFAULT_SCREEN.Y) / (type == "chest" ? 2 : 1);
}
