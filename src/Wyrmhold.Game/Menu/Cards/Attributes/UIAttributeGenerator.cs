using static Corvane.Wyrmhold.Enums.ATTRIBUTE;

namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Lists the attributes of a card, an enemy or the main hero at their grade and level. Its children are the containers that
/// the rows go into, or on the card popup the rows themselves. Rows are made once; later calls only rewrite their numbers.
/// </summary>
public partial class UIAttributeGenerator : UIMono
{
    /// <summary>Spells show one sign for their power, whatever it does.</summary>
    protected const string SpellPowerIcon = "icon-damage";

    const float WholeNumbersFrom = 10000;
    const int PopupDamageRows = 3;

    static readonly Color Absent = new(128 / 255f, 128 / 255f, 128 / 255f);

    /// <summary>Whether the rows name their attributes, for which they need about 220 units.</summary>
    public bool showsNames;

    [NotCopied] public List<UIAttributeItem> attributeItems = [];

    AttributeSetting setting = new();
    Dictionary<ATTRIBUTE, Stat> stats = [];
    bool useAssetBundle;

    public static Sprite? LoadImage(string name) => new AttributeImageAsset(name).LoadSprite();

    /// <param name="cardType">Anything but an empty text shows the card at level 1, even if it is owned.</param>
    /// <param name="useAssetBundle">Whether the icons are the downloaded ones.</param>
    public void Setup(CardKey cardKey, bool isPopup, string cardType, bool useAssetBundle)
    {
        this.useAssetBundle = useAssetBundle;
        SetupMultipier();
        SetRarity(cardKey.grade);

        var type = CardTypeSetting.Current.GetCardType(cardKey.id);
        var owned = string.IsNullOrEmpty(cardType) ? Core.userPrefs.cardData.FindCardById(cardKey.id, cardKey.grade) : null;
        owned?.type = type;
        cardLv = owned?.lv ?? 1;
        setting = SettingOf(type);
        stats = StatsOf(type, cardKey.id);

        // A piece's mana only shows on the hero who wears it.
        if (type == CARD_TYPE.EQUIPMENT)
            stats[MP_GEN] = new(0);

        if (isPopup)
            AssignPreparedRows();
        else
            CreateAttributeItem(Core.coreTemplates.attributeItem);

        foreach (var row in attributeItems)
            RefreshCardRow(row, type, isPopup);
    }

    /// <summary>Shows the main hero at the player's level, with all that he wears.</summary>
    public void SetupAvatar()
    {
        const float SpeedSpacing = 14;
        SetupMultipier();
        ReadEquippedParts();
        cardLv = Core.userPrefs.playerData.Level;
        setting = LoadSetting("Avatar");
        stats = MainHeroStats();
        CreateAttributeItem(Core.coreTemplates.attributeItem);

        foreach (var row in attributeItems)
        {
            Write(row, ValueOf(row.attrType) + GetPartValue(row.attrType));
            UpdateColor(row, isDisable: false);
            if (row.attrType == MOVE_SPEED)
                SetSpacing(row, SpeedSpacing);
        }
    }

    /// <summary>A table value at the shown grade and level: two decimals, or none once it is very large.</summary>
    public float CaculateRsult(float value, float multiplier)
    {
        var result = Grown(value, multiplier, cardLv - 1);
        return result >= WholeNumbersFrom ? MathF.Floor(result) : Stat.TwoDecimals(result);
    }

    /// <summary>What the equipped parts add to an attribute of the main hero.</summary>
    public float GetPartValue(ATTRIBUTE type) => Stat.TwoDecimals(PartTotal(type));

    /// <summary>The card's three highest kinds of damage, highest first; equal ones keep the order of the list.</summary>
    public Dictionary<ATTRIBUTE, float> FindMax3DmgValues() => PopupAttributes()
        .Where(IsDamage)
        .Select(attribute => (attribute, damage: ValueOf(attribute) ?? 0))
        .OrderByDescending(entry => entry.damage)
        .Take(PopupDamageRows)
        .ToDictionary();

    /// <summary>Greys a row that reads 0, or with <paramref name="isDisable"/> hides it.</summary>
    public static void UpdateColor(UIAttributeItem item, bool isDisable)
    {
        var isZero = Stat.Read(item.valueText.text) == 0;
        if (!isDisable)
            item.valueText.Color = item.nameText.Color = item.iconImage.Color = isZero ? Absent : Color.White;
        else if (isZero)
            item.SetActive(false);
    }

    protected static string NameOf(ATTRIBUTE attribute) => Translate.T(AttributeMap.attributeTextIDs[attribute]);

    static bool IsDamage(ATTRIBUTE attribute) => attribute is PHY_DMG or MAGIC_DMG or FIRE_DMG or POS_DMG;

    static void SetSpacing(Component group, float spacing) => group.Get<LineLayout>()?.Spacing = spacing;

    static void Write(UIAttributeItem row, float? value)
    {
        if (value is { } number)
            row.valueText.text = Stat.Write(number);
    }

    /// <summary>Null for an attribute that the shown unit does not have.</summary>
    float? ValueOf(ATTRIBUTE attribute) => !stats.TryGetValue(attribute, out var stat) ? null
        : stat.PerLevel is { } perLevel ? CaculateRsult(stat.Value, perLevel)
        : stat.Value;

    IEnumerable<ATTRIBUTE> PopupAttributes() =>
        setting.attributes.Where(entry => entry.showOnPopup).Select(entry => entry.attributeType);

    void CreateAttributeItem(UIAttributeItem template, bool intoFirstContainer = false)
    {
        if (attributeItems.Count > 0)
            return;

        foreach (var entry in setting.attributes)
        {
            var row = InstantiateAt(template, (LayoutRect)Transform.Child(intoFirstContainer ? 0 : entry.x - 1), false);
            row.Transform.SiblingIndex = entry.y;
            Assign(row, entry.attributeType, useAssetBundle);
        }
    }

    void AssignPreparedRows()
    {
        var rows = GetAllInChildren<UIAttributeItem>(includeInactive: true).ToList();
        var others = PopupAttributes().Where(attribute => !IsDamage(attribute)).Zip(rows);
        foreach (var (attribute, row) in others.Concat(FindMax3DmgValues().Keys.Zip(rows.Skip(PopupDamageRows))))
            Assign(row, attribute, downloadedIcon: true);
    }

    void Assign(UIAttributeItem row, ATTRIBUTE attribute, bool downloadedIcon)
    {
        var icon = AttributeMap.attributeImageNames[attribute];
        (row.attrType, row.Name) = (attribute, $"{attribute}");
        row.iconImage.Sprite = downloadedIcon ? LoadImage(icon) : Resources.Load<Sprite>($"Images/attribute/{icon}");
        row.nameText.text = NameOf(attribute);
        row.nameText.Object.SetActive(showsNames);
        row.SetActive(true);
        attributeItems.Add(row);
    }

    void RefreshCardRow(UIAttributeItem row, CARD_TYPE type, bool isPopup)
    {
        const float PackagedIconSpacing = 5, SpellIconSide = 30;
        var attribute = row.attrType;
        Write(row, ValueOf(attribute));
        UpdateColor(row, isDisable: false);
        if ((isPopup && IsDamage(attribute) && ValueOf(attribute) <= 0) || (type == CARD_TYPE.TOWER && attribute == MP_DRAW))
            row.SetActive(false);

        if (!useAssetBundle && type is CARD_TYPE.TOWER or CARD_TYPE.CHARACTER)
            SetSpacing(row, PackagedIconSpacing);
        if (type != CARD_TYPE.MAGIC)
            return;

        if (attribute == PHY_DMG)
            row.iconImage.Sprite = LoadImage(SpellPowerIcon);
        if (isPopup && attribute is PHY_DMG or COOL_DOWN)
            row.iconImage.Rect.Size = new Vector2(SpellIconSide);
    }
}
