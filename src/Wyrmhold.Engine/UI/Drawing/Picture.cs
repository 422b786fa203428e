/*
 * Turns a sprite or plain colour into quads and fans for the Painter. The overriding Paint settles
 * the sprite and area once, then runs the private Paint for the shadow, the outline copies and
 * last the picture itself, so that each pass covers the ones before. The private Paint chooses by
 * Mode between whole, sliced and filled drawing, and filled drawing goes back to slicing for a
 * sprite with a border.
 */
namespace Wyrmhold.Engine;

/// <summary>Shows a sprite, or a plain colour when it has none.</summary>
public class Picture : Graphic
{
    static readonly Vector2[] OutlineDirections = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    [field: Authored]
    public Sprite? Sprite { get; set; }

    [field: Authored]
    public PictureMode Mode { get; set; }

    /// <summary>Fits the sprite into the rectangle without distorting it. Ignored for a sprite with a border.</summary>
    [field: Authored]
    public bool PreserveAspect { get; set; }

    /// <summary>Draws nothing while there is no sprite, for a picture that code fills in later.</summary>
    [field: Authored]
    public bool HiddenWhenEmpty { get; set; }

    /// <summary>The share that a filled picture shows, from 0 to 1.</summary>
    [field: Authored]
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    [field: Authored]
    public FillMethod FillMethod { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }

    internal override void Paint(in Painter painter)
    {
        // A button on this object is asked before one on the parent, and this picture's own sprite
        // serves when neither supplies one.
        var sprite = (Get<Button>() ?? Transform.Parent?.Get<Button>())?.SpriteFor(this) ?? Sprite;
        if ((sprite is null && HiddenWhenEmpty) || Rect.Width <= 0 || Rect.Height <= 0)
            return;

        var area = Rect.Rect;
        if (PreserveAspect && sprite is { Border.IsEmpty: true })
        {
            // The smaller ratio wins, so a 200 by 100 sprite in a 100 by 100 area is scaled by 0.5
            // to 100 by 50 and centred.
            var size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        // The copies beneath drop the shine, so the band of light crosses only the picture itself.
        var beneath = painter with { Brush = painter.Brush with { Shine = default } };
        if (Get<Shadow>() is { Enabled: true } shadow)
            Paint(beneath, sprite, new Rect(area.Min + shadow.Distance, area.Size), shadow.ColorUnder(this));
        if (Get<Outline>() is { Enabled: true } outline)
        {
            foreach (var direction in OutlineDirections)
                Paint(beneath, sprite, new Rect(area.Min + outline.Distance * direction, area.Size), outline.ColorUnder(this));
        }

        Paint(painter, sprite, area, Color);
    }

    static void PaintSliced(in Painter painter, Sprite sprite, Rect area, Color color)
    {
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom), high = new(sprite.Border.Right, sprite.Border.Top);

        // Too small a rectangle shrinks the corners evenly, so that round ones stay round.
        var room = area.Size / (low + high);
        // Borders of 20 on both sides of a 30 wide area give 30 / 40, so corners shrink to 15 and
        // the middle column vanishes. An axis without borders divides by zero, giving infinity,
        // which leaves the limit of 1 in force.
        float shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        // Cuts are positions in the area and shares are the matching places in the sprite; only
        // the cuts shrink, so a squeezed corner still shows its whole artwork.
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int i = 0; i < 9; i++)
        {
            // Cells run row by row from the bottom left: 5 gives row 1, column 2.
            var (y, x) = Math.DivRem(i, 3);
            var cell = new Rect(cuts[x].X, cuts[y].Y, cuts[x + 1].X - cuts[x].X, cuts[y + 1].Y - cuts[y].Y);
            Vector2 from = new(shares[x].X, shares[y].Y), to = new(shares[x + 1].X, shares[y + 1].Y);
            if (cell is { Width: > 0, Height: > 0 })
                painter.Quad(sprite.Texture, cell, sprite.UvAt(from), sprite.UvAt(to), color);
        }
    }

    void Paint(in Painter painter, Sprite? sprite, Rect area, Color color)
    {
        if (Mode == PictureMode.Filled)
            PaintFilled(painter, sprite, area, color);
        else if (sprite is null)
            painter.Fill(area, color);
        else if (Mode == PictureMode.Stretched && !sprite.Border.IsEmpty)
            PaintSliced(painter, sprite, area, color);
        else
            PaintWhole(painter, sprite, area, color);
    }

    void PaintWhole(in Painter painter, Sprite sprite, Rect area, Color color)
    {
        var offset = Material?.TextureOffset ?? default;
        // A 300 by 100 area with a square sprite gives 3 repeats.
        float repeats = Mode == PictureMode.Tiled ? area.Width / area.Height * sprite.Size.Y / sprite.Size.X : 1;
        // Scrolled or tiled coordinates can run past the sprite's edge, so the texture has to
        // wrap. The flag is only ever switched on here, and it stays on for other users of the
        // texture.
        sprite.Texture.Repeats |= Mode == PictureMode.Tiled || Material is not null;
        painter.Quad(sprite.Texture, area, sprite.UvAt(offset), sprite.UvAt(offset + new Vector2(repeats, 1)), color);
    }

    void PaintFilled(in Painter painter, Sprite? sprite, Rect area, Color color)
    {
        if (Fill == 0)
            return;
        if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            PaintSector(painter, sprite, area, color);
            return;
        }

        var share = FillMethod == FillMethod.FromLeft ? new Vector2(Fill, 1) : new Vector2(1, Fill);
        // A bordered sprite is squeezed into the filled part with its corners kept, while any
        // other is cropped: at 0.25 from the left, its left quarter shows undistorted.
        if (sprite is { Border.IsEmpty: false })
            PaintSliced(painter, sprite, new Rect(area.Min, area.Size * share), color);
        else
            painter.Fan(sprite, area, [Vector2.Zero, share with { X = 0 }, share, share with { Y = 0 }], color);
    }

    void PaintSector(in Painter painter, Sprite? sprite, Rect area, Color color)
    {
        // Eighths of a turn land on the corners and the middles of the sides, so the fan follows the rectangle's edge.
        int eighths = (int)MathF.Ceiling(Fill * 8);
        // The centre plus one edge point for each eighth and one for the start; Fill is at most 1,
        // so there are never more than ten.
        Span<Vector2> points = stackalloc Vector2[eighths + 2];
        points[0] = new Vector2(0.5f);
        for (int i = 0; i <= eighths; i++)
        {
            // The last angle stops at Fill: 0.3 needs three eighths, at 0, 45, 90 and then 108
            // degrees.
            var (sin, cos) = float.SinCosPi(2 * MathF.Min(i / 8f, Fill));
            var direction = new Vector2(FillMethod == FillMethod.Clockwise ? sin : -sin, cos);
            // Dividing by the larger component pushes the point out to the square's edge: 45
            // degrees clockwise lands on (1, 1).
            points[i + 1] = points[0] + direction / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }

        painter.Fan(sprite, area, points, color);
    }
}
