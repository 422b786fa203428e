using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The pieces that every cell with a reward or a material is made of.</summary>
public static class RewardKit
{
    static readonly Clip BounceClip = new Clip("bounce-in", 0.5f).Scale("Cell", (0, 0), (0.12f, 0), (0.5f, 1, Ease.Back));

    /// <summary>A grade's frame with its shine. Holding it asks the screen for the material's name.</summary>
    public static UIButton Frame(params IEnumerable<Component> children) =>
        Tile(Grade.C, children).Shining(false).Sends("material").Still().Sounding(AudioId.SoundFX.NONE);

    /// <summary>
    /// The letter of a cell's grade, for the corner of its frame; the cell shows it once it knows the grade. A side of
    /// 28 or more keeps the letter 14 units tall.
    /// </summary>
    /// <param name="inset">How far the mark lies inside the corner; below zero it overhangs, as on a card.</param>
    public static Picture GradeMark(MaterialCell cell, float side = 32, Align corner = Align.TopLeft, float inset = -5)
    {
        cell.gradeLetters = Array.ConvertAll(Enum.GetValues<Grade>(), Skin.GradeTag);
        return Icon(null, side).At(corner, inset, inset).Set(mark => mark.Enabled = false).Named("Grade").As(out cell.gradeBadge);
    }

    /// <summary>The amount in the corner of a frame.</summary>
    public static UIText Count(int size = 20) => Blank(size).At(Align.BottomRight, 7, 4);

    /// <summary>A frame, 100 a side, with an icon and how many there are of it.</summary>
    public static UIButton Amount(out Picture icon, out UIText count) =>
        Frame(Image().At(0, 4).Scaled(1.15f).As(out icon), Count(22).As(out count)).Sized(100);

    /// <summary>Wraps a cell so that it bounces in when it is made.</summary>
    public static T Bouncing<T>(string name, Func<T, Component> cell)
        where T : Component, new() =>
        Node<T>(name, row => [Node("Cell", cell(row)).Scaled(0)]).Having(new ClipPlayer().With(BounceClip));

    /// <summary>A material that an upgrade needs, 88 by 116: its tile over a bar of how much is owned.</summary>
    public static UIMaterialItem NeededMaterial() => Node<UIMaterialItem>("Needed material", item =>
    [
        Frame(Icon(null, 60).As(out item.iconImage), GradeMark(item)).At(Align.Top)
            .As(out item.baseImage).As(out item.shinyEffect).As(out item.button),
        Bar(Tone.Primary, 1, Blank(16).Fill(new Insets(4, 0)).As(out item.text)).Sized(88, 26).At(Align.Bottom)
            .As(out item.slider),
    ]).Sized(88, 116);
}
