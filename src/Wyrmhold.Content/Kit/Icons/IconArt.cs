/*
 * Lists the icon, tile and shadow images to bake, each with a delegate that draws it and the
 * targets that receive it. Files combines the three name tables with single entries, and the small
 * helpers below it choose size, pack and path. Drawings come from SVG files through IconPainter;
 * tiles, the empty card and the shadow are painted in code on an Easel. Icons reads the same
 * tables at run time, so a changed name affects both the baking and the lookup.
 */
using static Wyrmhold.Content.BakeTarget;

namespace Wyrmhold.Content;

/// <summary>
/// Bakes the icons to every place where the game looks for one. Many screens show a picture at its native size, so each place
/// gets the size that suits it.
/// </summary>
sealed class IconArt : IBakeSource
{
    // Sides in canvas units. A small item lies on a plain tile, a large one on a tile of twice the size.
    const int Plain = 64, Stat = 32, KindBadge = 32, SmallItem = 56, LargeItem = 112, Pointer = 96, TileSide = 88;

    /// <summary>
    /// Values are names of drawings in content/icons. Each is baked twice: at 64 units under
    /// Icons/, where Icons.Attribute finds it, and at 32 under the name that AttributeMap gives. A
    /// key added here therefore needs an SVG file and an entry in AttributeMap.
    /// </summary>
    public static readonly Dictionary<ATTRIBUTE, string> Attributes = new()
    {
        [ATTRIBUTE.HP] = "heart",
        [ATTRIBUTE.HP_REGEN] = "regeneration",
        [ATTRIBUTE.PHY_DMG] = "sword",
        [ATTRIBUTE.MAGIC_DMG] = "magic",
        [ATTRIBUTE.FIRE_DMG] = "fire",
        [ATTRIBUTE.POS_DMG] = "poison",
        [ATTRIBUTE.CRI_RATE] = "critical",
        [ATTRIBUTE.FIRE_RATE] = "attack-rate",
        [ATTRIBUTE.PHY_RES] = "physical-resistance",
        [ATTRIBUTE.MAGIC_RES] = "magic-resistance",
        [ATTRIBUTE.FIRE_RES] = "fire-resistance",
        [ATTRIBUTE.POS_RES] = "poison-resistance",
        [ATTRIBUTE.MOVE_SPEED] = "speed",
        [ATTRIBUTE.MANA_COST] = "mp",
        [ATTRIBUTE.LIMIT] = "uses",
        [ATTRIBUTE.COOL_DOWN] = "cool-down",
        [ATTRIBUTE.RANGE] = "range",
        [ATTRIBUTE.MP_DRAW] = "mp-draw",
        [ATTRIBUTE.MP_GEN] = "mp-gain",
        [ATTRIBUTE.HEART_COST] = "heart-cost",
    };

    /// <summary>
    /// SkillMap must know each key too, since it supplies the name used in the skill pack.
    /// </summary>
    public static readonly Dictionary<SKILL_TYPE, string> Skills = new()
    {
        [SKILL_TYPE.SKILL001] = "skill-might",
        [SKILL_TYPE.SKILL002] = "skill-sorcery",
        [SKILL_TYPE.SKILL003] = "skill-haste",
        [SKILL_TYPE.SKILL004] = "skill-precision",
        [SKILL_TYPE.SKILL005] = "skill-reach",
    };

    /// <summary>
    /// Keyed by base id, because Icons.Material strips an id with BaseOf before it looks here. An
    /// id with no entry makes that lookup throw.
    /// </summary>
    public static readonly Dictionary<string, string> Materials = new()
    {
        ["item001"] = "apple",
        ["item002"] = "honey-bread",
        ["item003"] = "hearty-stew",
        ["item004"] = "royal-feast",
        ["item006"] = "ticket",
        ["item101"] = "ironwood",
        ["item102"] = "whetstone",
        ["item103"] = "mana-dust",
        ["item104"] = "griffin-feather",
        ["item105"] = "tough-hide",
        ["item106"] = "moonherb",
        ["item501"] = "ruby-sigil",
        ["item502"] = "emerald-sigil",
        ["item503"] = "sapphire-sigil",
        ["item504"] = "dragon-scale",
        ["item505"] = "sun-shard",
        ["item506"] = "moon-pearl",
    };

    /// <summary>
    /// The skin's folder is included because tiles are painted with SkinArt. The SVG files are
    /// named one by one, through the Input of each icon.
    /// </summary>
    public IEnumerable<string> Inputs => ["src/Wyrmhold.Content/Kit/Icons", "src/Wyrmhold.Content/Kit/Interface/Skin"];

    /// <summary>
    /// Builds only descriptions; drawing waits until a delegate is called. One image can go to
    /// several targets, while a second size needs an entry of its own: "item001" gives an apple of
    /// 112 units for the material pack and for Material/item001, then one of 56 for the small pack.
    /// </summary>
    public IEnumerable<BakedFile> Files() =>
    [
        .. Package.NamesIn("icons", ".svg").Select(name => Icon(name, Plain, Local(Icons.Folder + name))),
        .. Attributes.Select(pair => StatIcon(pair.Value, AttributeMap.attributeImageNames[pair.Key])),
        StatIcon("damage", "icon-damage"),
        Icon("mp", Plain, Local("icon/icon-mp")),
        Icon("heart", Plain, Local("icon/icon-hp")),
        .. Skills.Select(pair =>
            Icon(pair.Value, Plain, Picture("skill", $"skill/{SkillMap.skillMaps[pair.Key]}"), Local($"icon/Skill/{pair.Key}"))),
        .. Materials.Select(pair => Icon(pair.Value, LargeItem, Large(pair.Key), Local($"Material/{pair.Key}"))),
        .. Materials.Select(pair => Icon(pair.Value, SmallItem, Small(pair.Key))),
        Icon("coin-pile", LargeItem, Large("icon-coin-high")),

        // Reward rows show these among the small items, whichever pack they take them from.
        Icon("coin", SmallItem, Small("icon-coin"), Large("icon-coin")),
        Icon("gem", SmallItem, Small("icon-gem"), Large("icon-gem"), Local($"{Icons.Folder}gem-small")),
        Icon("orb", SmallItem, Local($"{Icons.Folder}orb-small")),
        Icon("energy", SmallItem, Local("Images/icon/icon-energy"), Local($"{Icons.Folder}energy-small")),
        GreyIcon("coin", SmallItem, Local($"{Icons.Folder}coin-grey")),
        Icon("hero-card", KindBadge, Local($"{Icons.Folder}hero-badge")),
        Icon("tower-card", KindBadge, Local($"{Icons.Folder}tower-badge")),
        Icon("spell-card", KindBadge, Local($"{Icons.Folder}spell-badge")),
        Icon("hand", Pointer, Local("touch1")),
        Icon("hand-pressing", Pointer, Local("touch2")),
        Tile(Palette.Of(Grade.C), Large("inventory-base-common")),
        Tile(Palette.Of(Grade.B), Large("inventory-base-rare")),
        Tile(Palette.Of(Grade.A), Large("inventory-base-epic")),
        Tile(Palette.Of(Grade.S), Large("inventory-base-legendary")),
        Tile(Palette.Of(Tone.Quiet), Large("stage-reward-base"), Local($"{Icons.Folder}plain-tile")),
        new(() => Easel.Bake(112, 144, new(32), EmptyCard), Local($"{Icons.Folder}empty-card")),
        new(() => Easel.Bake(32, 32, default, Shadow), Local("Images/gradient-shadow-32")),
    ];

    /// <summary>
    /// Callers leave out the extension: "touch1" becomes "touch1.png".
    /// </summary>
    static BakeTarget Local(string path) => Packaged($"{path}.png");

    /// <summary>
    /// Large names a pack, not a size: the coin goes here at 56 units, the coin pile at 112.
    /// </summary>
    static BakeTarget Large(string name) => Picture("material", $"Material/{name}");

    /// <summary>
    /// Names may repeat those of the large pack, as "icon-coin" does, because pack and folder
    /// differ.
    /// </summary>
    static BakeTarget Small(string name) => Picture("small_material", $"Material/small_icons/{name}");

    /// <summary>
    /// Side is in canvas units; IconPainter multiplies it by Sprite.BakedPixelsPerUnit to get
    /// pixels.
    /// </summary>
    static BakedFile Icon(string drawing, int side, params BakeTarget[] targets) =>
        new(() => IconPainter.Bake(drawing, side), targets) { Input = $"content/icons/{drawing}.svg" };

    /// <summary>
    /// Replaces only the drawing delegate, so the copy keeps the target and the SVG file as its
    /// input.
    /// </summary>
    static BakedFile GreyIcon(string drawing, int side, BakeTarget target) =>
        Icon(drawing, side, target) with { Make = () => IconPainter.Bake(drawing, side, grey: true) };

    /// <summary>
    /// The drawing and the game's name for it may differ, so both are passed: "damage" is stored as
    /// "icon-damage".
    /// </summary>
    static BakedFile StatIcon(string drawing, string name) =>
        Icon(drawing, Stat, Picture("attribute_icon", $"attribute/{name}"), Local($"Images/attribute/{name}"));

    /// <summary>
    /// Sets no Input, as no drawing file is involved.
    /// </summary>
    static BakedFile Tile(Color color, params BakeTarget[] targets) =>
        new(() => Easel.Bake(TileSide, TileSide, new(20), easel => SkinArt.Tile(easel, color)), targets);

    /// <summary>
    /// The order matters: the wide ink stroke goes first and the narrower quiet one over the same
    /// outline, which leaves ink showing along both edges.
    /// </summary>
    static void EmptyCard(Easel easel) => easel
        .Fill(easel.Box(4, 13), Palette.Ink.WithAlpha(0.4f))
        .Stroke(easel.Box(4, 13), Palette.Ink, 6)
        .Stroke(easel.Box(4, 13), Palette.Of(Tone.Quiet), 3);

    /// <summary>
    /// The disc, with centre and radius of 16, just touches the sides of the 32-unit image, and the
    /// black fades from half opaque to clear.
    /// </summary>
    static void Shadow(Easel easel) =>
        easel.Radiate(Easel.Disc(16, 16, 16), Color.Black.WithAlpha(0.5f), Color.Black.WithAlpha(0.38f), Color.Clear);
}
