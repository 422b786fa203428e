using TowerDefense.UI;

namespace Wyrmhold.Dev;

/// <summary>Takes the pictures of one exhibit, and notes the texts in them that do not fit or cannot be drawn.</summary>
public sealed class Studio(string folder, Enums.Locale? locale, bool takesPictures = true)
{
    readonly List<string> pictures = [], flaws = [];

    public IReadOnlyList<string> Pictures => pictures;
    public IReadOnlyList<string> Flaws => flaws;

    /// <summary>How many views were looked at, drawn or not.</summary>
    public int Views { get; private set; }

    /// <summary>The options to start a game with, in the gallery's language.</summary>
    public DriverOptions Options(Profile profile = Profile.Veteran) => new() { Profile = profile, Locale = locale };

    public void Shot(string name)
    {
        Views++;
        if (takesPictures)
        {
            var path = Path.Combine(folder, $"{name}.png");
            Photographer.Shoot(path);
            pictures.Add(path);
        }

        var visible = HitTest.Visible();
        foreach (var text in visible.OfType<Text>())
        {
            if (text.IsClipped) flaws.Add($"{name}: \"{text.PlainValue}\" does not fit {text.Object.Path}");
            if (text.MissingGlyphs != "" || text.PlainValue.Contains("[#")) flaws.Add($"{name}: \"{text.PlainValue}\" cannot be read");
        }

        foreach (var (under, over) in Overlaps(visible))
            flaws.Add($"{name}: \"{over.PlainValue}\" is drawn over \"{under.PlainValue}\" at {over.Object.Path}");
    }

    /// <summary>
    /// Pairs of texts whose letters are drawn over each other, the lower first. Letters are taken without their ascenders
    /// and descenders, so lines that merely touch pass, and a graphic that is drawn between the two and hides the lower is
    /// taken to be a panel in front of it.
    /// </summary>
    public static IEnumerable<(Text Under, Text Over)> Overlaps(IReadOnlyList<Graphic> visible)
    {
        // Damage numbers rise over each other by design.
        var texts = visible.Index()
            .Where(shown => shown.Item is Text { PlainValue: var words } text && words.Trim() != "" && text.GetInParent<DamageText>() is null)
            .Select(shown => (Order: shown.Index, Text: (Text)shown.Item, Ink: ((Text)shown.Item).InkBounds().ToList())).ToList();
        foreach (var (i, under) in texts.Index())
        {
            foreach (var over in texts.Skip(i + 1))
            {
                var common = under.Ink.SelectMany(low => over.Ink.Select(high => low.Intersect(high)))
                    .FirstOrDefault(part => part.Width * part.Height > 0);
                if (common.Width * common.Height > 0 && !visible.Skip(under.Order + 1).Take(over.Order - under.Order - 1)
                    .Any(between => between is not Text && between.Color.A >= 0.5f && Covers(between.Rect.ScreenBounds, common)))
                    yield return (under.Text, over.Text);
            }
        }
    }

    static bool Covers(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.XMax >= inner.XMax && outer.YMax >= inner.YMax;
}
