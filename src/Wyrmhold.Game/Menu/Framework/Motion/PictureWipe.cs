namespace Corvane.Wyrmhold.UI;

/// <summary>Unrolls its object's picture from the left. The picture must be a filled one.</summary>
public sealed class PictureWipe : Component
{
    public float seconds = 0.45f;

    public void Play() => Get<Picture>()!.Fill = 0;

    protected override void OnFrame()
    {
        if (Get<Picture>() is { Fill: < 1 } picture)
            picture.Fill += Time.UnscaledDelta / seconds;
    }
}
