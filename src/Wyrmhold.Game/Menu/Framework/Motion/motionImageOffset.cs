namespace Corvane.Wyrmhold.UI;

/// <summary>Scrolls the texture of its picture's material sideways, also while the game is paused.</summary>
public sealed class motionImageOffset : Component
{
    /// <summary>Texture widths per second.</summary>
    public float scrollSpeed = 0.5f;

    Graphic? image;
    float offset;

    protected override void OnStart() => image = Get<Graphic>();

    protected override void OnFrame()
    {
        offset += Time.UnscaledDelta * scrollSpeed;
        if (MathF.Abs(offset) >= 1)
            offset = 0;

        image?.Material?.TextureOffset = new(offset, 0);
    }
}
