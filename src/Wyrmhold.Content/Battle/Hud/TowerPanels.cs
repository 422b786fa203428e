/*
 * Builds the panels around a tower: the skill popup and the hint arrows, which are copied for
 * placed cards, and the sell panel, which belongs to the scene. Skills pins two canvases to its
 * own root, one for the popup and one for the row of arrows, and connects them to a TowerUpgradeUI
 * and a SkillHandler. It requires the template under HintPath, so Hint must be registered by the
 * time Skills is called. Selling pins its button to a parent node instead of a tower.
 */
using static Wyrmhold.Content.Battle.HudKit;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>What stands around a selected tower: a skill on either side, a prompt above and the sell button below.</summary>
static class TowerPanels
{
    public const string SkillsPath = "Templates/Gameplay/Tower/SkillComponents";
    public const string HintPath = "Templates/Gameplay/Tower/SkillHint";

    /// <summary>
    /// A slot is 80 wide and centred 88 from the tower, so it reaches 128 to the side, within the
    /// 150 that Room keeps free.
    /// </summary>
    const float SlotDistance = 88, SlotSide = 72;

    /// <summary>The room that the panels need around the tower. Both keep it, so they never slide over each other.</summary>
    static readonly Insets Room = new(150, 136, 150, 110);

    /// <summary>
    /// Scales the Ring inside the pinned object, not the object itself, whose position and rotation
    /// ScreenPin sets in every frame.
    /// </summary>
    static readonly Clip Opening = new Clip("open", 0.18f).Scale("Ring", (0, 0.5f), (0.18f, 1, Ease.Back));

    /// <summary>What every placed card gets a copy of. Buying one skill strikes the other out.</summary>
    public static SceneObject Skills()
    {
        var root = new SceneObject("SkillComponents");
        var panel = root.Add<TowerUpgradeUI>();
        // Slot writes its parts into these two entries, so they must exist before the layout below
        // is built.
        panel.skillButtons = [new(), new()];
        // Of the captions, just the prompt starts visible; the name with its level and the
        // description start hidden. The popup itself is hidden too, until the event bound below
        // switches it on.
        var popup = Pinned("Skills", TowerPanelOrder, new ScreenPin { target = root.Transform, height = 1, margin = Room }, Node(
                "Ring",
                Node("Buttons", Slot(panel, 0).At(-SlotDistance, -4), Slot(panel, 1).At(SlotDistance, -4))
                    .As(out panel.skillButtonsContainer),
                Caption(Phrase("u523", 17).As(out panel.messageText)).At(0, 84).As(out panel.messageContainer),
                Caption(Label(size: 17).As(out panel.nameText), Label(size: 17).As(out panel.levelText))
                    .At(0, 118).Hidden().As(out panel.skillNameContainer),
                Caption(Label(size: 15).As(out panel.descriptionText)).At(0, -122).Hidden().As(out panel.descriptionContainer)))
            .Having(new ClipPlayer().With(Opening)).Unpausable().Hidden().As(out panel.popup);
        panel.openUpgradePopupEvents.Bind(panel.popup, static it => it.SetActive(true));
        panel.closeUpgradePopupEvents.Bind(panel.popup, static it => it.SetActive(false));

        // The arrows have a canvas of their own, so they stay when the popup is hidden. It lies at
        // the lower HintOrder, and its pin has no margin, so the arrows may leave the screen with
        // their tower.
        var hints = Row().Gap(-4);
        root.Transform.With(popup, Pinned("Hints", HintOrder, new ScreenPin { target = root.Transform, height = 2.9f }, hints));
        root.Add(new SkillHandler
        {
            towerUpgradeUI = panel,
            towerUpgradePopup = panel.popup,
            upgradeIndicatorTemplate = Resources.Require<SceneObject>(HintPath),
            upgradeIndicatorDisplayArea = hints.Object,
        });
        return root;
    }

    /// <summary>The arrow over a tower, seen only while its skill can be afforded.</summary>
    public static SceneObject Hint()
    {
        // The icon starts without a picture; the handler gets the sprite for the state in which
        // the skill is available.
        var arrow = Icon(null, 20);
        arrow.Having(new SkillUpgradeIndicatorImageHandler { indicatorImageComponent = arrow, availableSprite = Icons.Upgrade });
        return arrow.Object;
    }

    public static TowerUI Selling()
    {
        // SellPanelLink looks for the TowerUI on its own object, so both have to sit on this
        // canvas.
        var canvas = ScreenCanvas("Selling", TowerPanelOrder).Having(new SellPanelLink());
        var panel = canvas.Object.Add(new TowerUI { towerInfoDisplay = canvas.Object.Add<TowerInfoDisplay>() });
        // The price label is stored in the TowerInfoDisplay, which is why that is created with the
        // panel beforehand.
        var sell = PushButton(
                "Sell", Tone.Danger,
                Phrase("battle.sell", 17), Icon(Icons.Mp, 20), Label(size: 17).As(out panel.towerInfoDisplay.sellPrice))
            .Gap(2).Padded(new Insets(10, 4, 10, 9)).Sized(148, 46).At(0, -78).Calls(panel, static it => it.SellButtonClick());
        panel.sellButton = sell;
        // Two nested nodes share the work. Tower is the one handed out as panelRectTransform to be
        // moved; In view follows it through a ScreenPin without a target, which also holds the
        // button within Room. On a single node the pin would overwrite the position.
        return panel.With(Node("Tower", Node("In view", sell).Having(new ScreenPin { margin = Room }))
            .As(out panel.panelRectTransform));
    }

    static Canvas Pinned(string name, int order, ScreenPin pin, Component content) =>
        Node(name, content).Having(pin).Object.Add(new Canvas { SortOrder = order });

    static RowLayout Caption(params IEnumerable<Component> words) => Row(words).On(Image(Skin.Pill), new Insets(16, 5));

    static LayoutRect Slot(TowerUpgradeUI panel, int index)
    {
        var slot = panel.skillButtons[index];
        // The index picks one of two static lambdas instead of being captured, because Calls
        // forbids captures. A third slot would need a lambda of its own, as any index but 0
        // selects skill 1.
        slot.upgradeButton = PictureButton($"Skill {index + 1}", Skin.RoundButton(Tone.Gold)).Sized(SlotSide)
            .Calls(panel, index == 0 ? static it => it.SelectSkillToUpgrade(0) : static it => it.SelectSkillToUpgrade(1));
        slot.confirmButton = RoundButton($"Confirm {index + 1}", Tone.Primary, Skin.Check, SlotSide)
            .Having(new Shine { IsPlaying = false, PauseSeconds = 0.3f }).As(out slot.confirmEffect)
            .Calls(panel, index == 0 ? static it => it.ConfirmSkillToUpgrade(0) : static it => it.ConfirmSkillToUpgrade(1));

        // The face takes the upper 72 of 96 and leaves the foot to the price. The slash is
        // switched off as a picture while its object stays active; the confirm button comes after
        // the offer and starts hidden, as does the whole slot.
        return Node(
            "Slot",
            Node(
                "Face",
                Icon(Skin.RoundButton(Tone.Off), SlotSide).Shadowed(3).Blocking(),
                Holder("Offer", slot.upgradeButton).As(out slot.upgradeButtonObject),
                Icon(null, 50).At(0, 3).As(out slot.iconImage),
                Icon(Skin.Cross, 56).Tinted(Palette.Danger).Set(slash => slash.Enabled = false).As(out slot.slashImage),
                Holder("Confirm", slot.confirmButton).Hidden().As(out slot.confirmButtonObject))
                .Sized(SlotSide).At(Align.Top),
            Image(Skin.Pill).Sized(80, 28).At(Align.Bottom, 0, 3.5f),
            Icon(Icons.Mp, 26).At(Align.Bottom, -28, 4.5f).As(out slot.mpImage),
            Blank(18).Sized(56, 24).At(Align.Bottom).Pivoted(Align.Center).As(out slot.costText),
            Image(Skin.Pill, Blank(14).Fill().As(out slot.levelText)).Sized(40, 22).At(Align.TopRight, -10, -6))
            .Sized(80, 96).Hidden().As(out slot.buttonObject);
    }
}
