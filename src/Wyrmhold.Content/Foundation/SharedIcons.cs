/*
 * Fills the sprite and colour fields that belong to no single screen, when PackagedSettings builds
 * the shared assets. Fill covers tabs and upgrade buttons itself and leaves symbols and cards to
 * two helpers. Many fields are arrays picked from by position, so the order of their elements
 * matters as much as their content.
 */
namespace Wyrmhold.Content.Foundation;

/// <summary>The currencies, card kinds, frames, stars and tabs that many screens swap in at run time.</summary>
sealed class SharedIcons : ISharedArt
{
    /// <summary>
    /// Enum.GetValues sorts by numeric value, so the arrays converted from this one run from the
    /// lowest grade value to the highest.
    /// </summary>
    static readonly Grade[] Grades = Enum.GetValues<Grade>();

    public void Fill(GameCoreAssets assets)
    {
        FillSymbols(assets);
        FillCards(assets);
        // Off comes before on, at 0 and 1, as in the star arrays.
        assets.cardTabSprites = [Skin.TabOff, Skin.TabOn];
        assets.teamSlotOn = Skin.TabOn;
        assets.teamSlotOff = Skin.TabOff;
        assets.enableUpgradeBtnImage = Skin.Button(Tone.Primary);
        assets.disableUpgradeBtnImage = Skin.Button(Tone.Off);
    }

    static void FillSymbols(GameCoreAssets assets)
    {
        // The "-small" icons are baked at 56 units, where Icons.Gem is 64.
        assets.gemSprite = Icons.Named("gem-small");
        assets.orbSprite = Icons.Named("orb-small");
        assets.energySprite = Icons.Named("energy-small");
        assets.iconGemLarge = Icons.GemPile;
        assets.enableCoinImage = Icons.Coin;
        assets.disableCoinImage = Icons.Named("coin-grey");
        assets.settingSprite = Icons.Settings;
        assets.homeSprite = Icons.Home;
        assets.attackSprite = Icons.Swords;
        assets.quetsionMarkSprite = Icons.Question;
        assets.newStarOn = Skin.StarOn;
        assets.newStarOff = Skin.StarOff;
        // Both fields hold the same array, so replacing an element through one shows in the other.
        assets.newStarSprites = assets.starSprites = [Skin.StarOff, Skin.StarOn];
    }

    static void FillCards(GameCoreAssets assets)
    {
        Sprite hero = Icons.Named("hero-badge"), tower = Icons.Named("tower-badge"), spell = Icons.Named("spell-badge");
        (assets.heroTypeSprite, assets.towerTypeSprite, assets.magicTypeSprite) = (hero, tower, spell);
        assets.cardTypeSprites = [hero, tower, spell];
        // Spell and tower trade places here: index 1 is the tower in cardTypeSprites but the spell
        // in newCardType.
        assets.newCardType = [hero, spell, tower];

        assets.cardFrameSprites = Array.ConvertAll(Grades, Skin.CardFrame);
        assets.newCardFramesWithIcon = Array.ConvertAll(Grades, Skin.Tile);
        // Copies cardFrameSprites, which must be set by now, and puts the empty card after the
        // last grade, at index Grades.Length.
        assets.newCardFrame = [.. assets.cardFrameSprites, Icons.Named("empty-card")];
        assets.equipmentCardFrame = assets.avatarNullSprite = Icons.Named("plain-tile");

        // These four tones set the order of the tags and card bases by position, without reference
        // to Grades.
        Tone[] tones = [Tone.Off, Tone.Info, Tone.Magic, Tone.Gold];
        assets.gradeTagSprites = Array.ConvertAll(tones, Skin.Badge);
        assets.cardTypeBaseSprites = Array.ConvertAll(tones, Skin.RoundButton);
        assets.gradeTagColors = Array.ConvertAll(Grades, grade => Palette.Of(grade).ToString());
        assets.gradeTagEffectColors = Array.ConvertAll(Grades, grade => Palette.Of(grade).Lighter(0.5f).ToString());
    }
}
