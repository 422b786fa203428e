/*
 * Lists the image files that are made from 3D models and describes how each is photographed. Files
 * yields one BakedFile per picture, pairing a drawing function with its targets; nothing is
 * rendered until that function is called. Portrait, Emblem, Guide and Item set up the camera for
 * their kind of subject. Portraits and emblems look up a backdrop colour in Hues, so a new
 * character, enemy or spell needs an entry there, or drawing it throws.
 */
namespace Wyrmhold.Content.Models;

/// <summary>Bakes every picture that is drawn from a model: cards, equipment, enemies, avatars and the guide.</summary>
public sealed class ModelPictures : IBakeSource
{
    const string CardPack = "card";

    // In pixels, which are half canvas units.
    const int CardSize = 256;
    const int LargeSize = 384;
    const int IconSize = 192;
    const int GuideSize = 512;

    /// <summary>In the order in which the player is offered them.</summary>
    static readonly string[] Avatars = [UnitModels.Varek, "c002", "c003", "c018", "c011", "c064", "c062", UnitModels.Quill];

    /// <summary>What each subject stands out against.</summary>
    static readonly Dictionary<string, Color> Hues = new (string Hue, string[] Ids)[]
    {
        ("#4FA3E8", ["c001", "e008", "c005", "c025", "c014", "c064", "c061", "s004"]),
        ("#63B857", ["c002", "c004", "c063", "s008"]),
        ("#F0A03C", ["c003", "c009", "c065", "s010"]),
        ("#D9594B", ["c006", "c018", "c026", "c066", "c062", "e001", "e005", "e003", "e011", "e012", "e015"]),
        ("#4B4FA8", ["c007", "c011", "c008", "s001", "s003", "s009", "e013", "e014", "e004"]),
        ("#9A5CD0", ["c010", "c021", "c019", "c017", "s006", "s011", "c067", "e006", "e009"]),
        ("#2FA9A8", ["c012", "c013", "c020", "s005", UnitModels.Quill]),
        ("#C9773A", ["e002", "e007", "e010", "e016"]),
    }.SelectMany(group => group.Ids.Select(id => (id, Color.Hex(group.Hue)))).ToDictionary();

    public IEnumerable<string> Inputs =>
        ["src/Wyrmhold.Content/Models", "src/Wyrmhold.Content/Kit/Meshes", "src/Wyrmhold.Content/Kit/Portraits"];

    /// <summary>
    /// An id can yield several pictures: c066 gets a card, an enemy icon and, if it is listed in
    /// Avatars, an avatar too. Each lambda captures the id of its own iteration, so running it
    /// later still draws the right subject.
    /// </summary>
    public IEnumerable<BakedFile> Files()
    {
        foreach (var id in UnitModels.Ids.Where(id => id.StartsWith('c')))
            yield return File(() => Portrait(id, CardSize, heads: 2.28f), CardAndPackaged($"icon/character/{id}"));

        foreach (var id in UnitModels.Ids.Where(HasEnemyIcon))
            yield return File(() => Portrait(id, IconSize, heads: 1.7f), EnemyIcon(id));

        // The small emblem goes both to the card pack and to a packaged file, the large one to the
        // card pack only.
        foreach (var id in SpellModels.Ids)
        {
            yield return File(() => Emblem(id, CardSize), CardAndPackaged($"icon/magic/Icon/{id}"));
            yield return File(() => Emblem(id, LargeSize), Card($"icon/magic/Content/{id}"));
        }

        foreach (var id in EquipmentModels.Ids)
        {
            yield return File(() => Item(id, IconSize), Card($"icon/equipment/{id}"));
            yield return File(() => Item(id, LargeSize), Card($"icon/equipment/High-res/{id}"));
        }

        // File numbers count from 1, so Varek at index 0 becomes ui-player-icon01.png. Reordering
        // Avatars changes which face each number shows.
        foreach (var (index, id) in Avatars.Index())
            yield return File(() => Portrait(id, IconSize, heads: 1.6f), BakeTarget.Packaged($"ui-player-icon0{index + 1}.png"));

        yield return File(Guide, BakeTarget.Packaged("Images/guider-quill.png"));
    }

    // Bosses share the icon of their kind, and two of the characters fight for the other side.
    static bool HasEnemyIcon(string id) => id is ['e', _, _, _] or "c066" or "c067";

    /// <summary>
    /// Wraps the drawing and the PNG encoding in one function, so both are put off until the file
    /// is wanted. One picture can have several targets.
    /// </summary>
    static BakedFile File(Func<Texture> draw, params BakeTarget[] targets) => new(() => draw().ToPng(), targets);

    static BakeTarget Card(string name) => BakeTarget.Picture(CardPack, $"Card/{name}");

    static BakeTarget EnemyIcon(string id) => BakeTarget.Picture("enemy_icon", $"Enemy/icon-enemy-{id}");

    static BakeTarget[] CardAndPackaged(string name) => [Card(name), BakeTarget.Packaged($"{name}.png")];

    /// <param name="heads">How many heights of the face the picture takes in. A machine has no face and is shown whole.</param>
    static Texture Portrait(string id, int size, float heads)
    {
        var figure = UnitModels.FigureOf(id);
        // The hue is looked up before the test for a face, so machines need one as well.
        var photo = new Photo(size, size) { Pitch = 6, Backdrop = Backdrops.Sunburst(Hues[id]) };
        if (figure.Likeness is not { } face)
            return (photo with { Yaw = -36, Pitch = 27, Fill = 0.94f }).Of(figure.Standing);

        // The frame is centred on the face, and its height is the face's diameter times heads and
        // the figure's size. For a radius of 0.35 and size 1, heads of 1.6 takes in 1.12 units; a
        // smaller number is a closer view.
        var centre = figure.Locate(Bone.Head, face.Centre, figure.Waiting);
        return (photo with { Framing = (centre, face.Radius * 2 * heads * figure.Size) }).Of(figure.Standing);
    }

    static Texture Emblem(string id, int size) =>
        new Photo(size, size) { Yaw = -8, Pitch = 6, Fill = 0.84f, Backdrop = Backdrops.Sunburst(Hues[id]) }
            .Of(SpellModels.EmblemOf(id));

    static Texture Guide() =>
        new Photo(GuideSize, GuideSize) { Yaw = -14, Pitch = 4, Fill = 0.96f, Ink = 0.008f }
            .Of(UnitModels.FigureOf(UnitModels.Quill).Standing);

    /// <summary>
    /// Sets no backdrop, so equipment needs no entry in Hues.
    /// </summary>
    static Texture Item(string id, int size) =>
        new Photo(size, size) { Ink = 0.018f, Fill = 0.86f }.Of(EquipmentModels.Display(id));
}
