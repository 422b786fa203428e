using static Corvane.Wyrmhold.Enums.ATTRIBUTE;

namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Lists what a card or the main hero has now beside what the next level adds, in rounder numbers than the plain list.
/// The rows are its own children and are made anew on every call; those that read 0 are hidden.
/// </summary>
public class CardPreviewAttributeGenerator : UIAttributeGenerator
{
    [NotCopied] public new List<CardPreviewAttributeItem> attributeItems = [];

    List<ATTRIBUTE> partUpgradeAttributes = [];
    Dictionary<ATTRIBUTE, Stat> cardStats = [];
    string equipmentID = "";
    bool canUpgrade;

    /// <param name="cardKey">Null for the main hero.</param>
    /// <param name="canUpgrade">Whether the gains are shown.</param>
    /// <param name="equipmentID">With <paramref name="isAvatar"/>, the worn piece whose next level brings the gains.</param>
    public void Setup(CardKey? cardKey, bool canUpgrade, bool isAvatar, string equipmentID)
    {
        var save = Core.userPrefs;
        (this.canUpgrade, this.equipmentID) = (canUpgrade, equipmentID);
        SetupMultipier();
        ReadEquippedParts();
        SetRarity(cardKey?.grade ?? "");
        cardLv = cardKey is null ? save.playerData.Level : save.cardData.FindCardById(cardKey.id, cardKey.grade)?.lv ?? 1;

        cardStats = [];
        if (isAvatar || cardKey is null)
        {
            UpdateAvatarValue();
            UpdatePartUpgradeValue();
        }
        else
        {
            UpdateCardValue(cardKey.id);
        }

        foreach (var row in attributeItems)
        {
            row.nameText.text = NameOf(row.attrType);
            row.SetActive(Stat.Read(row.valueText.text) != 0);
        }

        UpdateUpgradeValueText();
    }

    public float CaculateResult(float value, float multiplier) => RoundDown(Grown(value, multiplier, cardLv - 1));

    public float CaculateNextLevelResult(float value, float multiplier) => MathF.Floor(Grown(value, multiplier, cardLv));

    /// <summary>A figure of the card of the last set-up at its level and grade, as its row shows it; 0 when it has none.</summary>
    public float ValueOf(ATTRIBUTE type) => cardStats.TryGetValue(type, out var stat) ? Current(stat) : 0;

    public string DiffBetweenTwoLevel(float value, float multiple) =>
        Gain(RoundDown(CaculateNextLevelResult(value, multiple) - CaculateResult(value, multiple)));

    /// <summary>What the equipped parts add to an attribute, now or with all of them a level higher.</summary>
    public float GetPartValue(ATTRIBUTE type, bool getNext) => RoundPart(PartTotal(type, getNext ? 1 : 0));

    /// <summary>What the previewed piece alone adds; 0 unless its slot is filled.</summary>
    public float GetPartValueForUpgrade(ATTRIBUTE type, bool getNext)
    {
        var worn = equippedParts.Find(part => SlotOf(part.Id) == SlotOf(equipmentID));
        return worn.Stats is not null && Core.userPrefs.cardData.FindCardById(equipmentID, "") is { } owned
            ? RoundPart(PartValue(worn.Stats, type, getNext ? owned.lv + 1 : owned.lv))
            : 0;
    }

    public string DiffBetweenTwoLevelEquipment(ATTRIBUTE type) =>
        Gain(RoundDown(Cut(GetPartValueForUpgrade(type, getNext: true)) - Cut(GetPartValueForUpgrade(type, getNext: false))));

    /// <summary>Chooses the attributes that a level raises by the slot of a piece.</summary>
    public void SetPartUpgradeList(string equipmentID)
    {
        var lists = Resources.Require<PartsUpgradeAttributeSetting>(PartsUpgradeAttributeSetting.PATH);
        partUpgradeAttributes = SlotOf(equipmentID) switch
        {
            "ta" => lists.accessoryAttributes,
            "tb" => lists.bodyAttributes,
            "tf" => lists.footAttributes,
            "th" => lists.helmetAttributes,
            "ts" => lists.shieldAttributes,
            "tw" => lists.weaponAttributes,
            _ => partUpgradeAttributes,
        };
    }

    static string SlotOf(string id) => id.Length > 2 ? id[..2] : id;

    static string Gain(float amount) => $"+{Stat.Write(amount)}";

    static float Cut(float number) => MathF.Floor(number * 100) / 100;

    static float RoundDown(float number) => number >= 1 ? MathF.Floor(number) : number > 0 ? Cut(number) : number;

    static float RoundPart(float number) => number >= 1 ? MathF.Round(number, MidpointRounding.ToEven) : Cut(number);

    float Current(Stat stat) => stat.PerLevel is { } perLevel ? CaculateResult(stat.Value, perLevel) : stat.Value;

    void CreateItem(AttributeSetting setting, CardPreviewAttributeItem template)
    {
        attributeItems.ForEach(row => row.Object.DestroyNow());
        attributeItems = setting.attributes.ConvertAll(entry =>
        {
            var row = Instantiate(template);
            row.attrType = entry.attributeType;
            row.iconImage.Sprite = LoadImage(AttributeMap.attributeImageNames[entry.attributeType]);
            row.iconImage.SetNativeSize();
            return row;
        });
    }

    void UpdateCardValue(string id)
    {
        var cardType = CardTypeSetting.Current.GetCardType(id);
        CreateItem(SettingOf(cardType), Core.coreTemplates.cardPreviewAttributeItem);
        var stats = cardStats = StatsOf(cardType, id);
        foreach (var row in attributeItems)
        {
            if (!stats.TryGetValue(row.attrType, out var stat))
                continue;

            row.valueText.text = Stat.Write(Current(stat));
            if (stat.PerLevel is { } perLevel)
                (row.upgradeValueText.text, row.canShowUpgradeText) = (DiffBetweenTwoLevel(stat.Value, perLevel), true);
            if (cardType == CARD_TYPE.MAGIC && row.attrType == PHY_DMG)
                row.iconImage.Sprite = LoadImage(SpellPowerIcon);
        }
    }

    void UpdateAvatarValue()
    {
        CreateItem(LoadSetting("Avatar"), Core.coreTemplates.avatarPreviewAttributeItem);
        SetPartUpgradeList(equipmentID);
        var stats = MainHeroStats();
        foreach (var row in attributeItems)
        {
            if (stats.TryGetValue(row.attrType, out var stat))
                row.valueText.text = Stat.Write(Current(stat) + GetPartValue(row.attrType, getNext: false));
        }
    }

    /// <summary>Marks the rows that the previewed piece's next level raises, and writes the gains of those that grow.</summary>
    void UpdatePartUpgradeValue()
    {
        foreach (var row in attributeItems.Where(row => partUpgradeAttributes.Contains(row.attrType)))
        {
            row.canShowUpgradeText = true;
            if (row.attrType is HP or PHY_DMG or MAGIC_DMG or FIRE_DMG or POS_DMG or CRI_RATE
                or PHY_RES or MAGIC_RES or FIRE_RES or POS_RES or MOVE_SPEED)
                row.upgradeValueText.text = DiffBetweenTwoLevelEquipment(row.attrType);
        }
    }

    /// <summary>A gain shows only while the step can be paid, and only if it adds something.</summary>
    void UpdateUpgradeValueText()
    {
        foreach (var row in attributeItems)
            row.upgradeValueText.Object.SetActive(canUpgrade && row.canShowUpgradeText && Stat.Read(row.upgradeValueText.text) > 0);
    }
}
