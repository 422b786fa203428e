namespace Wyrmhold.Content;

// Surfaces, pictures and ornaments.
public static partial class Ui
{
    /// <summary>How far a <see cref="Window"/>'s content should keep from its edges.</summary>
    public const float WindowMargin = 32;

    /// <summary>A sprite at its native size, stretching with its rectangle. Without a sprite it shows nothing.</summary>
    public static Picture Image(Sprite? sprite = null, params IEnumerable<Component> children)
    {
        var picture = Node(sprite?.Name ?? "Image", children).Object.Add(new Picture { Sprite = sprite, HiddenWhenEmpty = true });
        picture.SetNativeSize();
        return picture;
    }

    /// <summary>A sprite that keeps its shape inside a square.</summary>
    public static Picture Icon(Sprite? sprite, float side) => Image(sprite).Sized(side).Set(icon => icon.PreserveAspect = true);

    /// <summary>A rectangle of plain colour.</summary>
    public static Picture Block(Color color) => Node("Block").Object.Add(new Picture { Color = color });

    /// <summary>An unseen rectangle that takes the pointer.</summary>
    public static Picture Catcher() => Block(Color.Clear).Named("Catcher").Blocking();

    /// <summary>Darkens and blocks all that is behind its parent.</summary>
    public static Picture Dim(float alpha = 0.6f) =>
        Image(Skin.Black).Named("Dim").Tinted(Color.White.WithAlpha(alpha)).Blocking().Fill();

    /// <summary>Blurs, darkens and blocks all that is behind its parent.</summary>
    public static Backdrop Blur() =>
        Layer("Blur").Object.Add(new Backdrop { Color = new Color(0.55f, 0.57f, 0.66f), BlocksPointer = true });

    /// <summary>The wall behind a whole screen.</summary>
    public static Picture Wallpaper() => Image(Skin.Wallpaper).Blocking().Fill();

    /// <summary>Framed parchment: a popup, or a screen's main panel. Write on it in ink.</summary>
    public static Picture Window(params IEnumerable<Component> children) => Raised(Skin.Window, 8, children);

    /// <summary>A light card for a row or a tile. Write on it in ink.</summary>
    public static Picture Sheet(params IEnumerable<Component> children) => Raised(Skin.Parchment, 3, children);

    /// <summary>A wooden board for toolbars and shelves. Write on it with labels.</summary>
    public static Picture Board(params IEnumerable<Component> children) => Raised(Skin.Wood, 5, children);

    /// <summary>Dark glass for what floats over the 3D view. Write on it with labels.</summary>
    public static Picture Plate(params IEnumerable<Component> children) => Image(Skin.Plate, children).Blocking();

    /// <summary>A hollow in parchment that groups things.</summary>
    public static Picture Inset(params IEnumerable<Component> children) => Image(Skin.Inset, children);

    /// <summary>A hollow in wood or in the wallpaper.</summary>
    public static Picture DarkInset(params IEnumerable<Component> children) => Image(Skin.DarkInset, children);

    /// <summary>A speech bubble whose tail hangs from the middle of its lower edge.</summary>
    public static Picture Bubble(params IEnumerable<Component> children) =>
        Raised(Skin.Bubble, 4, children).With(Image(Skin.BubbleTail).At(Align.Bottom, 0, -20));

    /// <summary>A title banner, 360 by 72. On a window: <c>.At(Align.Top, 0, -26)</c>.</summary>
    public static Picture Ribbon(Component title, Tone tone = Tone.Danger) =>
        Image(Skin.Ribbon(tone), title.Fill(new Insets(48, 8, 48, 22))).Named("Ribbon").Sized(360, 72).Shadowed(4);

    /// <summary>An amount on a dark capsule, 144 by 36, with an icon over its left end.</summary>
    public static Picture Pill(Component icon, Component amount) =>
        Image(Skin.Pill, amount.Fill(new Insets(36, 2, 14, 2)), icon.At(Align.Left, -10)).Sized(144, 36);

    /// <summary>A bead, 28 high, that widens around a count or a word such as "New". Without content it is a plain dot.</summary>
    public static Picture Badge(Tone tone, params IEnumerable<Component> content) =>
        Image(Skin.Badge(tone)).Named("Badge").Sized(28).Having(new RowLayout { Padding = new Insets(9, 0), Spacing = 2 })
            .Having(new LayoutElement { MinWidth = 28 }).Fitting(width: true).With(content);

    public static Picture Divider(float width) => Image(Skin.Divider).Wide(width);

    /// <summary>The gold frame around a chosen thing; it covers its parent and reaches a little beyond.</summary>
    public static Picture Selection() => Image(Skin.Selection).Fill(-9);

    public static Picture StarIcon(float side, bool lit = true) => Icon(lit ? Skin.StarOn : Skin.StarOff, side).Named("Star");

    /// <summary>A row of star places of which the first are lit.</summary>
    public static RowLayout Stars(int lit, int places, float side) =>
        Row(Enumerable.Range(0, places).Select(place => StarIcon(side, place < lit))).Gap(0).Named("Stars");

    /// <summary>A card, 112 by 144: the portrait in its grade's frame, with the grade's letter on the corner.</summary>
    public static LayoutRect CardFace(Grade grade, Component portrait, params IEnumerable<Component> children) =>
        Node("Card", portrait.Fill(8), Image(Skin.CardFrame(grade)).Fill(), Image(Skin.GradeTag(grade)).At(Align.TopLeft, -6, -6))
            .Sized(112, 144).With(children);

    /// <summary>The square, 88 a side, that an item's icon and amount lie on.</summary>
    public static Picture Tile(Grade grade, params IEnumerable<Component> children) => Image(Skin.Tile(grade), children);

    public static Picture Glow(Color color, float side) => Icon(Skin.Glow, side).Tinted(color);

    /// <summary>A slowly turning sunburst to put behind a reward.</summary>
    public static Picture Rays(Color color, float side) => Icon(Skin.Rays, side).Tinted(color).Having(new Spin());

    /// <summary>Shows what a camera sees, on a clear background. The camera is not moved into the tree.</summary>
    public static RawPicture CameraView(Camera camera, int width, int height)
    {
        camera.Target = Texture.Target(width, height);
        camera.Background = CameraBackground.None;
        return Node("Camera view").Sized(width, height).Object.Add(new RawPicture { Texture = camera.Target });
    }

    static Picture Raised(Sprite sprite, float height, IEnumerable<Component> children) =>
        Image(sprite, children).Shadowed(height).Blocking();
}
