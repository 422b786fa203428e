namespace Wyrmhold.Content;

// Words. All of them shrink, down to 14 units, when their rectangle is too small.
public static partial class Ui
{
    /// <summary>Cream letters with an ink outline, for pictures, wood and buttons.</summary>
    public static Text Label(string text = "", int size = 22) => Words<Text>(text, size, Lettering.Light);

    /// <summary>Dark letters for parchment.</summary>
    public static Text InkLabel(string text = "", int size = 20) => Words<Text>(text, size, Lettering.Ink);

    /// <summary>Large gold letters with an ink outline.</summary>
    public static Text Heading(string text = "", int size = 32) => Words<Text>(text, size, Lettering.Gold);

    /// <summary>Sentences for parchment, wrapped at a width and as tall as they need.</summary>
    public static Text Paragraph(string text, float width, int size = 18) =>
        Words<Text>(text, size, Lettering.Prose).Wide(width).Fitting(height: true);

    /// <summary>One line of any kind of text component, as wide as its words until it is given a size.</summary>
    public static T Words<T>(string text, int size, Lettering lettering)
        where T : Text, new()
    {
        var label = Node<T>("Text").Tall(MathF.Ceiling(size * 1.3f)).Fitting(width: true);
        (label.FontSize, label.BestFit, label.Value) = (size, true, text);
        label.Font = lettering == Lettering.Prose ? Font.Plain : Font.Heavy;
        label.Color = lettering switch
        {
            Lettering.Light => Palette.Cream,
            Lettering.Gold => Palette.Gold.Lighter(0.22f),
            Lettering.Ink => Color.Lerp(Palette.Ink, Palette.Wood, 0.5f),
            _ => Color.Lerp(Palette.Ink, Palette.Wood, 0.7f),
        };

        return lettering is Lettering.Ink or Lettering.Prose
            ? label
            : label.Having(new Shadow { Color = Palette.Ink, Distance = new Vector2(0, -3) })
                .Having(new Outline { Color = Palette.Ink });
    }
}
