namespace Wyrmhold.Content.Tables;

/// <summary>Lays the cards of a chest out in rows of five.</summary>
sealed class DrawPositions : IContentModule
{
    const int PerRow = 5;

    /// <summary>From card to card, in canvas units.</summary>
    static readonly Vector2 Pitch = new(184, 236);

    public void Register() => Resources.Register(DrawCardSetting.PATH, () => new DrawCardSetting
    {
        draw5CardPos = [.. RowAt(0)],
        draw10CardPos = [.. RowAt(Pitch.Y / 2), .. RowAt(-Pitch.Y / 2)],
    });

    static IEnumerable<Vector3> RowAt(float y) =>
        Enumerable.Range(0, PerRow).Select(place => new Vector3((place - PerRow / 2) * Pitch.X, y, 0));
}
