/*
 * Gives code a typed name for each packaged icon and turns it into a resource path under Icons/. A
 * plain property passes its own name to Load, which converts it to kebab case and hands it to
 * Named. Attribute, Skill and Material find the drawing's name in IconArt's tables and throw for a
 * missing key. Slot and Achievement answer an unknown code with boots or chests instead, though
 * Slot needs at least two characters.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Wyrmhold.Content;

/// <summary>The packaged icons, 64 units a side. <c>CoinPile</c> is drawn in content/icons/coin-pile.svg.</summary>
public static class Icons
{
    /// <summary>
    /// IconArt bakes to this same prefix, so both sides move together if it changes. The slash at
    /// the end is needed, because names are appended directly.
    /// </summary>
    internal const string Folder = "Icons/";

    // Things to earn and spend.
    public static Sprite Coin => Load();
    public static Sprite CoinPile => Load();
    public static Sprite Gem => Load();
    public static Sprite GemPile => Load();
    public static Sprite Energy => Load();
    public static Sprite Orb => Load();
    public static Sprite Mp => Load();
    public static Sprite Heart => Load();
    public static Sprite Experience => Load();
    public static Sprite Ticket => Load();

    // Places in the menus.
    public static Sprite Campaign => Load();
    public static Sprite Cards => Load();
    public static Sprite Chests => Load();
    public static Sprite Avatar => Load();
    public static Sprite Inventory => Load();
    public static Sprite Achievements => Load();
    public static Sprite Endless => Load();
    public static Sprite Dungeons => Load();
    public static Sprite Shop => Load();
    public static Sprite Settings => Load();
    public static Sprite Home => Load();
    public static Sprite Gift => Load();
    public static Sprite Calendar => Load();

    // Signs.
    public static Sprite Video => Load();
    public static Sprite Clock => Load();
    public static Sprite Lock => Load();
    public static Sprite Skull => Load();
    public static Sprite Flag => Load();
    public static Sprite Sword => Load();
    public static Sprite Swords => Load();
    public static Sprite Shield => Load();
    public static Sprite Crown => Load();
    public static Sprite Trophy => Load();
    public static Sprite Question => Load();
    public static Sprite Upgrade => Load();
    public static Sprite Sell => Load();

    // Cream symbols for coloured buttons.
    public static Sprite Pause => Load();
    public static Sprite Play => Load();
    public static Sprite FastForward => Load();
    public static Sprite Retry => Load();
    public static Sprite Exit => Load();

    // Kinds of card and of equipment.
    public static Sprite HeroCard => Load();
    public static Sprite TowerCard => Load();
    public static Sprite SpellCard => Load();
    public static Sprite Helmet => Load();
    public static Sprite Armour => Load();
    public static Sprite Buckler => Load();
    public static Sprite Accessory => Load();
    public static Sprite Boots => Load();
    /// <summary>
    /// Returns Sword instead of calling Load, which would take the name of this property and look
    /// for "weapon".
    /// </summary>
    public static Sprite Weapon => Sword;

    // The tutorials' glove.
    public static Sprite Hand => Load();
    public static Sprite HandPressing => Load();

    /// <summary>
    /// Gives the 64-unit icon, not the 32-unit one baked for the attribute pack. HP leads to
    /// "heart", the picture that Heart loads too.
    /// </summary>
    public static Sprite Attribute(ATTRIBUTE attribute) => Named(IconArt.Attributes[attribute]);

    /// <summary>
    /// SKILL001, for example, becomes "skill-might" and so the path Icons/skill-might.
    /// </summary>
    public static Sprite Skill(SKILL_TYPE skill) => Named(IconArt.Skills[skill]);

    /// <summary>A material of any grade, or an item.</summary>
    public static Sprite Material(string id) => Named(IconArt.Materials[Rules.MaterialIds.BaseOf(id)]);

    /// <summary>The slot of an equipment id, or of its first two letters.</summary>
    public static Sprite Slot(string id) => id[..2] switch
    {
        "th" => Helmet,
        "tb" => Armour,
        "tw" => Weapon,
        "ts" => Buckler,
        "ta" => Accessory,
        _ => Boots,
    };

    /// <summary>By the "type" of a row of the achievement table.</summary>
    public static Sprite Achievement(string type) => type switch
    {
        "kill" => Skull,
        "win" => Trophy,
        "play" => Swords,
        "ads" => Video,
        _ => Chests,
    };

    /// <summary>
    /// Also reaches icons that have no property, such as "gem-small" or "plain-tile". It asks
    /// Resources on each call and keeps nothing itself.
    /// </summary>
    internal static Sprite Named(string name) => Resources.Require<Sprite>(Folder + name);

    /// <summary>
    /// The compiler fills in the name of the calling property, so FastForward loads
    /// Icons/fast-forward. Renaming a property therefore changes the file it looks for, and a new
    /// property needs a drawing with the matching name in content/icons.
    /// </summary>
    static Sprite Load([CallerMemberName] string name = "") => Named(JsonNamingPolicy.KebabCaseLower.ConvertName(name));
}
