using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The small cards that teams are shown with.</summary>
public static class TeamCards
{
    /// <summary>How many cards go into a battle.</summary>
    public const int Positions = 6;

    const int MostStars = 4;

    /// <summary>A card's face, which looks right from about 70 to 112 wide. The extras lie in front of it.</summary>
    public static T Face<T>(string name, float width = 112, Func<T, IEnumerable<Component>>? extras = null)
        where T : CardTile, new()
    {
        var (height, badge) = (MathF.Round(width * 9 / 7), width * 0.3f);
        return Node<T>(name, card =>
        [
            Layer(
                "Window",
                Icon(null, height - 12).As(out card.iconImage)
                    .With(Image(Skin.Fade).Tinted(Palette.Ink.WithAlpha(0.85f)).Tall(height * 0.45f).Dock(Align.Bottom))).Fill(6).Clipped(),
            Image(Skin.CardFrame(Grade.C)).Fill().Shining(false).As(out card.frameImage).As(out card.shinyEffect),
            Blank(width < 96 ? 14 : 16).Sized(width - 16, 22).At(Align.Bottom, 0, width * 0.19f + 7).As(out card.levelText),
            StarPlaces(card.starImages, width * 0.19f).On(Image(Skin.Rounded).Tinted(Palette.Ink), 0).At(Align.Bottom, 0, 7),
            Icon(null, badge + 4).At(Align.TopLeft, -6, -6).As(out card.gradeImage),
            Icon(null, badge).At(Align.TopRight, -4, -4).As(out card.typeImage),
            .. extras?.Invoke(card) ?? [],
        ]).Sized(width, height).Set(card => card.gradeLetters = Array.ConvertAll(Enum.GetValues<Grade>(), Skin.GradeTag));
    }

    /// <summary>Four lit stars, each on an unlit place of its own.</summary>
    public static RowLayout StarPlaces(List<Picture> lit, float side) =>
        Row(Enumerable.Range(0, MostStars).Select(_ => StarIcon(side, lit: false).With(StarIcon(side).Into(lit))))
            .Gap(-1).Named("Stars");
}
