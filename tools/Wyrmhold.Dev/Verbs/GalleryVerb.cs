/*
 * Goes through every exhibit that Discovery finds, lets each photograph itself in a Studio of its
 * own, and gathers the results. The pictures are laid out on numbered contact sheets in the target
 * folder, and the flaws are printed under the exhibit's name. Any flaw makes the exit code 1,
 * whether or not pictures were asked for.
 */
using System.CommandLine;

namespace Wyrmhold.Dev;

/// <summary><c>./dev gallery</c></summary>
sealed class GalleryVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var locale = new Option<Enums.Locale?>("--locale") { Description = "The language of the texts." };
        var only = new Option<string?>("--only") { Description = "Take only the exhibits whose name contains this." };
        var flawsOnly = new Option<bool>("--flaws-only") { Description = "Report clipped and unreadable texts without drawing." };
        var command = new Command("gallery", "Photographs every screen, popup, level and unit.") { folder, locale, only, flawsOnly };
        // A missing --only becomes the empty string, which every name contains, so nothing is
        // filtered out.
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(locale), given.GetValue(only) ?? "", !given.GetValue(flawsOnly)));
        return command;
    }

    static int Run(string folder, Enums.Locale? locale, string only, bool takesPictures)
    {
        var (pictures, views, flaws) = (0, 0, 0);
        foreach (var exhibit in Discovery.All<IExhibit>())
        {
            // A class called ShopExhibit would give "shop", which serves as filter text, subfolder
            // and start of the sheet names.
            var name = exhibit.GetType().Name.Replace("Exhibit", "").ToLowerInvariant();
            if (!name.Contains(only, StringComparison.OrdinalIgnoreCase)) continue;

            var studio = new Studio(Path.Combine(folder, name), locale, takesPictures);
            exhibit.Photograph(studio);
            // Sheets count from 1: one picture more than the capacity gives "shop-1.png" and
            // "shop-2.png".
            foreach (var (index, page) in studio.Pictures.Chunk(ContactSheet.Capacity).Index())
                ContactSheet.Write(Path.Combine(folder, $"{name}-{index + 1}.png"), page);
            foreach (var flaw in studio.Flaws) Console.WriteLine($"{name}/{flaw}");
            pictures += studio.Pictures.Count;
            views += studio.Views;
            flaws += studio.Flaws.Count;
        }

        Console.WriteLine(takesPictures ? $"{pictures} pictures" : $"{views} views, {flaws} flaws");
        return Math.Sign(flaws);
    }
}
