/*
 * Shows the owned stock on one page per kind, with the selected tile drawn large. Setup merely
 * opens the level-up page; Idle then creates the tiles and selects the first. Later tab and tile
 * presses go through Select, which moves the marker and fills the detail, or shows the empty text
 * when there is no tile. Using an energy item sends a request whose callback updates or removes
 * that tile. currentType and selectItem carry the state between these steps.
 */
using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>Lists the owned materials and items on a page for each kind, and lets the player eat the energy items.</summary>
public sealed class UIFragment_Inventory : BaseFragment
{
    /// <summary>
    /// ShowPage takes the tab from the place in this list but the page from the enum's value, so
    /// both orders must agree.
    /// </summary>
    static readonly MATERIAL_TYPE[] PageTypes = [MATERIAL_TYPE.LEVELUP, MATERIAL_TYPE.EVOLVE, MATERIAL_TYPE.ITEM];
    static readonly string[] EnergyItems = ["item001", "item002", "item003", "item004"];

    /// <summary>Tabs and pages, in the order of the kinds.</summary>
    public List<Picture> tabImages = [];

    public List<InventoryScroll> inventoryScroll = [];
    public MATERIAL_TYPE currentType = MATERIAL_TYPE.LEVELUP;

    // The selected tile, large.
    public SceneObject detailObj, legendaryEffectRawImageObj, useButton;
    public Picture mainBaseImage, mainImage;
    public UIText mainNameText, descriptionText, noItemText;

    /// <summary>The selected tile's grade letter, on the large frame: the name is the same for every grade.</summary>
    public Picture? mainGradeImage;
    public Shine mainShiny;

    /// <summary>
    /// Use asks this last, so a press without an energy item selected never reaches the guard.
    /// </summary>
    readonly DoubleTapGuard tapGuard = new();
    InventoryItem? selectItem;

    static InventoryData Inventory => Core.userPrefs.inventroyData;

    public override void Setup()
    {
        base.Setup();
        ShowPage(MATERIAL_TYPE.LEVELUP);
    }

    public override void Idle()
    {
        base.Idle();
        foreach (var type in PageTypes)
            Refresh(type);
        SelectFirst();
    }

    public override void Back()
    {
        if (GetParam<string>("back") == "book")
            Core.ui.SwitchFragment(FragmentID.BOOK);
        else
            fragmentController.PlayTransition(new(FragmentID.MAIN));
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Clicked(button, eventName, eventValue, eventMessage);
        switch (eventName)
        {
            case "tab":
                // The event's value is cast straight to the kind, so a tab must send the enum's
                // number and not its place counted from 0.
                ShowPage((MATERIAL_TYPE)eventValue);
                SelectFirst();
                break;
            case "item":
                Select(button.Get<InventoryItem>());
                break;
            case "gem" or "energy":
                OfferMore(eventName);
                break;
        }
    }

    /// <summary>
    /// Leaving and eating wait until the button's animation ends, whereas tabs and tiles respond at
    /// once in OnButton_Clicked.
    /// </summary>
    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue, eventMessage);
        switch (eventName)
        {
            case "home":
                fragmentController.PlayTransition(new(FragmentID.MAIN));
                break;
            case "back":
                Back();
                break;
            case "use":
                Use();
                break;
        }
    }

    /// <summary>
    /// Expects the kinds to be numbered from 1 in page order: value 1 opens page 0, and a value of
    /// 0 would index -1 and throw.
    /// </summary>
    InventoryScroll PageOf(MATERIAL_TYPE type) => inventoryScroll[(int)type - 1];

    void Refresh(MATERIAL_TYPE type)
    {
        var page = PageOf(type);
        foreach (var (key, item) in Inventory.FindByType(type))
        {
            var (id, grade) = CardKey.Parse(key);
            var tile = InstantiateAt(Core.coreTemplates.inventoryItem, page.contentRt, false);
            tile.Setup(id, grade, item);
            page.items.Add(tile);
        }
    }

    void ShowPage(MATERIAL_TYPE open)
    {
        currentType = open;
        foreach (var (index, type) in PageTypes.Index())
        {
            tabImages[index].Sprite = Core.assets.cardTabSprites[type == open ? 1 : 0];
            PageOf(type).scrollViewObj.SetActive(type == open);
        }
    }

    /// <summary>
    /// An empty page yields null, which makes Select hide the detail and show the empty text.
    /// </summary>
    void SelectFirst() => Select(PageOf(currentType).items.FirstOrDefault());

    void Select(InventoryItem? tile)
    {
        // After OnUsed destroys a tile, selectItem still refers to it, so the old selection is
        // checked before its marker is touched.
        selectItem.OrNull()?.selectorImage.Enabled = false;
        selectItem = tile;
        detailObj.SetActive(tile is not null);
        noItemText.Object.SetActive(tile is null);
        if (tile is null)
            return;

        tile.selectorImage.Enabled = true;
        UpdateDetail(tile);
    }

    void UpdateDetail(InventoryItem tile)
    {
        var isFood = EnergyItems.Contains(tile.id);
        mainImage.Sprite = new MatreialImageAsset(tile.id).LoadSprite();
        mainBaseImage.Sprite = tile.baseImage.Sprite;
        if (mainGradeImage is not null && tile.gradeBadge is { } badge)
        {
            mainGradeImage.Sprite = badge.Sprite;
            mainGradeImage.Enabled = badge.Enabled;
        }

        mainNameText.text = Translate.T(tile.id);
        // The open page decides the text, and food is told from tickets only outside the two
        // material pages.
        descriptionText.text = Translate.T(currentType switch
        {
            MATERIAL_TYPE.LEVELUP => "inventory.levelup.about",
            MATERIAL_TYPE.EVOLVE => "inventory.evolve.about",
            _ => isFood ? "inventory.food.about" : "inventory.ticket.about",
        });
        mainShiny.Enabled = tile.IsLegendary;
        legendaryEffectRawImageObj.SetActive(tile.IsLegendary);
        useButton.SetActive(isFood);
    }

    void Use()
    {
        // The button acts when its press has played out, by which time another tile may have been selected.
        if (selectItem is not { } tile || !EnergyItems.Contains(tile.id) || !tapGuard.TryPass())
            return;

        Core.ui.ShowNetworkLoading();
        // The callback holds on to this tile rather than reading selectItem, since the selection
        // can change before the reply.
        new UseEnergy(tile.id, () => OnUsed(tile), null).Request();
    }

    void OnUsed(InventoryItem tile)
    {
        // The tile may have been destroyed while the request was under way.
        if (!tile.Exists())
            return;

        // With 2 left the tile stays and reads X2; with 0 the pattern fails and the tile is
        // removed below.
        if (Inventory.GetMaterialCount(tile.id) is > 0 and var left)
        {
            tile.ShowCount(left);
            return;
        }

        // Leaves the list before SelectFirst runs, which could otherwise pick the destroyed tile
        // again.
        PageOf(MATERIAL_TYPE.ITEM).items.Remove(tile);
        tile.Object.Destroy();
        SelectFirst();
    }
}
