namespace Corvane.Wyrmhold.UI;

// The six slots, the list of what fits the selected one, and the model that wears it all.
public sealed partial class UIFragment_Avatar
{
    const float ItemScale = 0.8f;

    /// <summary>How the ids of each slot's pieces begin.</summary>
    public static readonly IReadOnlyList<string> startWithIds = ["th", "tb", "tw", "ts", "ta", "tf"];

    public PartsHandler partsHandler;
    public LayoutRect equipmentParentRt;

    /// <summary>In the order of <see cref="EQUIPMENT_TYPE"/>.</summary>
    public List<AvatarEquipmentSlot> slots = [];

    /// <summary>The slot whose list is shown.</summary>
    public EQUIPMENT_TYPE showType = EQUIPMENT_TYPE.WEAPON;

    List<AvatarEquipment> avatarEquipments = [];

    static JsonObject Worn => Core.userPrefs.avatarData.AvatarDataDict;

    static IEnumerable<string> OwnedPieces => Core.userPrefs.cardData.FindByType(CARD_TYPE.EQUIPMENT)
        .Select(key => key.id).Where(EquipmentSetting.Current.Parts.ContainsKey);

    AvatarEquipmentSlot SelectedSlot => slots[(int)showType];

    static bool Fits(string id, EQUIPMENT_TYPE slot) => id.StartsWith(startWithIds[(int)slot], StringComparison.Ordinal);

    /// <summary>A record of something that cannot be worn is dropped, so that the battle agrees with the empty slot.</summary>
    void RestoreSlots()
    {
        foreach (var slot in slots)
        {
            var type = slot.equipmentType;
            var id = Worn.GetValueOrDefault($"{type}") as string ?? "";
            if (Fits(id, type) && OwnedPieces.Contains(id))
            {
                slot.Show(id);
                RefreshCharacter(type, id);
            }
            else
            {
                slot.Show("");
                Worn.Remove($"{type}");
            }
        }
    }

    void SelectSlot(EQUIPMENT_TYPE type)
    {
        showType = type;
        slots.ForEach(slot => slot.selectorImage.Enabled = slot.equipmentType == type);
        ReloadItem();
        ShowWornItem();
    }

    void ReloadItem()
    {
        avatarEquipments.ForEach(item => item.Object.DestroyNow());
        avatarEquipments = [];
        foreach (var id in OwnedPieces.Where(id => Fits(id, showType)).Append(""))
        {
            var item = InstantiateAt(Core.coreTemplates.avatarEquipment, equipmentParentRt, false);
            item.Setup(id, showType);
            item.localScale = ItemScale;
            item.selectorImage.Enabled = false;
            avatarEquipments.Add(item);
        }
    }

    void SetToSlot(AvatarEquipment equip)
    {
        Core.audio.Play(AudioId.SoundFX.EQUIP_CHANGE);
        if (equip.equipmentType == EQUIPMENT_TYPE.NULL)
            Worn.Remove($"{showType}");
        else
            Worn[$"{showType}"] = equip.id;

        SelectedSlot.Show(equip.id);
        RefreshCharacter(showType, equip.id);
        avatarEquipments.ForEach(item => item.selectorImage.Enabled = item == equip);
        ShowWornItem();
    }

    /// <summary>Has the list's mark, the detail panel and the preview follow the selected slot.</summary>
    void ShowWornItem()
    {
        var tempAvatarEquipment = avatarEquipments.Find(item => item.id == SelectedSlot.EquipmentId);
        avatarEquipments.ForEach(item => item.equipImage.Object.SetActive(item == tempAvatarEquipment));
        avatarDetail.Setup(tempAvatarEquipment);
        RefreshPreview();
    }

    /// <summary>Without an id the slot's plain piece is put on. Accessories and boots have no model.</summary>
    void RefreshCharacter(EQUIPMENT_TYPE type, string id)
    {
        Action<string>? load = type switch
        {
            EQUIPMENT_TYPE.HELMET => partsHandler.LoadHead,
            EQUIPMENT_TYPE.ARMOR => partsHandler.LoadBody,
            EQUIPMENT_TYPE.WEAPON => partsHandler.LoadWeapon,
            EQUIPMENT_TYPE.SHIELD => partsHandler.LoadShield,
            _ => null,
        };
        load?.Invoke(id == "" ? $"{startWithIds[(int)type]}000" : id);
        partsHandler.UpdateLayer();
    }
}
