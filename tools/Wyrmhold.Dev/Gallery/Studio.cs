namespace Wyrmhold.Dev;

/// <summary>Takes the pictures of one exhibit, and notes the texts in them that do not fit or cannot be drawn.</summary>
public sealed class Studio(string folder, Enums.Locale? locale, bool takesPictures = true)
{
    readonly List<string> pictures = [], flaws = [];

    public IReadOnlyList<string> Pictures => pictures;
    public IReadOnlyList<string> Flaws => flaws;

    /// <summary>The options to start a game with, in the gallery's language.</summary>
    public DriverOptions Options(Profile profile = Profile.Veteran) => new() { Profile = profile, Locale = locale };

    public void Shot(string name)
    {
        if (takesPictures)
        {
            var path = Path.Combine(folder, $"{name}.png");
            Photographer.Shoot(path);
            pictures.Add(path);
        }

        foreach (var text in HitTest.Visible().OfType<Text>())
        {
            if (text.IsClipped) flaws.Add($"{name}: \"{text.PlainValue}\" does not fit {text.Object.Path}");
            if (text.MissingGlyphs != "" || text.PlainValue.Contains("[#")) flaws.Add($"{name}: \"{text.PlainValue}\" cannot be read");
        }
    }
}
