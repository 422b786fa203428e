/*
 * Builds the screen on which the hero is dressed, and the template for a piece in its list. Build
 * lays out the panels and passes the screen component to the helpers, which store the parts they
 * make in its fields through As and Into, so that the game's code can reach them. Stage asks
 * Podium for the hero's set and camera first, since its picture needs them, then hangs that set
 * under its own node. Slots and list items share Progress, so both carry a level, stars and a
 * selection mark.
 */
using Wyrmhold.Content.Battle;
using static Wyrmhold.Content.Solids;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The avatar screen: Varek between his slots, the pieces for one of them, and his attributes.</summary>
sealed class AvatarScreen : IContentModule
{
    /// <summary>
    /// The panels fit by these sums. The stage covers 8 to 392 from the left; the wardrobe starts
    /// at StageWidth + 14 = 398 and ends at 806, as does the strip along the bottom (8 + 798).
    /// Downwards, the board's 204, a gap of 4 and the 252 of the details add up to StageHeight, so
    /// changing one height means changing another.
    /// </summary>
    const float Top = HeaderHeight + 4, StageWidth = 384, StageHeight = 460, WardrobeWidth = 408, SlotSide = 80, ItemSide = 84;

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump. The path must match the name of
    /// the icon inside LevelUpBadge.
    /// </summary>
    static readonly Clip Bob = new Clip("bob", 1, Wrap.Loop).Scale("Arrow", (0, 1), (0.5f, 1.2f), (1, 1));

    public void Register()
    {
        MenuTemplates.AddScreen(FragmentID.AVATAR, Build);
        MenuTemplates.Add(nameof(GameCoreTemplates.avatarEquipment), ListItem);
    }

    /// <summary>
    /// Two shelves lie over each other on the board: eight insets as a fixed ground, and an empty
    /// grid that receives the pieces. Both come from Shelf, so a piece lands exactly on an inset.
    /// </summary>
    static UIFragment_Avatar Build() => MenuScreen<UIFragment_Avatar>("Avatar", screen =>
    [
        Stage(screen).Sized(StageWidth, StageHeight).At(Align.TopLeft, 8, Top),
        Board(Shelf(Enumerable.Range(0, 8).Select(_ => DarkInset())), Shelf().As(out screen.equipmentParentRt))
            .Sized(WardrobeWidth, 204).At(Align.TopLeft, StageWidth + 14, Top),
        Details().Sized(WardrobeWidth, 252).At(Align.TopLeft, StageWidth + 14, Top + 208).As(out screen.avatarDetail),
        Plate(
            Phrase("avatar.stats", 22, Lettering.Gold).Sized(248, 32).At(Align.Top, 0, 14),
            AttributeViews.Comparison(256, columns: 1).At(Align.Top, 0, 50).As(out screen.avatarAttributeGenerator),
            Phrase("avatar.gain", 14).Tinted(Palette.Go.Lighter(0.35f)).Sized(248, 54).At(Align.Bottom, 0, 10))
            .Sized(284, 537).At(Align.TopRight, 8, Top),
        Earlier(screen).Sized(StageWidth + WardrobeWidth + 6, 72).At(Align.BottomLeft, 8, 8),
    ]);

    /// <summary>
    /// The width is four cells and the three gaps between them, which counts on the grid's own gap
    /// being Unit.
    /// </summary>
    static GridLayout Shelf(params IEnumerable<Component> cells) =>
        Grid(4, ItemSide, ItemSide, cells).Wide(4 * ItemSide + 3 * Unit).At(Align.Top, 0, 13);

    static Picture Stage(UIFragment_Avatar screen)
    {
        var camera = Podium(screen);
        var stage = Plate(
            Rays(Palette.Gold.WithAlpha(0.22f), 380).At(0, -8),
            Glow(Palette.Energy.WithAlpha(0.55f), 360).At(0, -8),
            CameraView(camera, (int)StageWidth, 400).At(Align.Bottom, 0, 4)
                .Sends("character").Still().Sounding(AudioId.SoundFX.NONE),
            Icon(Skin.RoundButton(Tone.Info), 54).With(Blank(26).Sized(44, 34).At(0, 2).As(out screen.lvText))
                .At(Align.TopLeft, 27, 14),
            Phrase("c001", 28, Lettering.Gold).Sized(200, 36).At(Align.Top, 0, 8),
            Blank(16).Sized(200, 22).At(Align.Top, 0, 44).As(out screen.expText));
        foreach (var type in Enum.GetValues<EQUIPMENT_TYPE>().Where(type => type != EQUIPMENT_TYPE.NULL))
        {
            // Even values go left and odd ones right, two to a row: 3 gives row 1, column 1, so
            // the right side at a height of 96 - 112 = -16.
            var (row, column) = Math.DivRem((int)type, 2);
            stage.With(Slot(type).At(column == 0 ? Align.Left : Align.Right, 14, 96 - row * 112).Into(screen.slots));
        }

        // The camera's parent is the root of the podium, so hero, stone and camera all join the
        // stage's tree together. Their local pose is kept as it was set.
        camera.Transform.Parent!.SetParent(stage.Transform, keepWorldPose: false);
        return stage;
    }

    /// <summary>The hero on a stone, before a camera that sees nothing else.</summary>
    static Camera Podium(UIFragment_Avatar screen)
    {
        // The stone, the camera's position and thus its distance all grow by this factor, which
        // keeps the framing the same if it changes.
        const float Scale = Equipment.Scale;
        var layer = Layers.Named("avatar-char");
        var set = new SceneObject("Podium");
        var hero = Child("Varek");
        hero.Transform.LocalEulerAngles = new Vector3(0, -18, 0);
        screen.partsHandler = hero.Add(new PartsHandler { isGamePlay = false });
        screen.avatarChar = hero.Add<AvatarCharacter>();

        var stone = Color.Hex("#8E97AB");
        (Cylinder(stone.Darker(0.2f), 0.92f, 0.14f, 12).At(0, -0.28f, 0) + Cylinder(stone, 0.78f, 0.14f, 12).At(0, -0.14f, 0)
            + Ring(Palette.Gold, 0.78f, 0.035f, 12).At(0, -0.02f, 0)).Scale(Scale).ToObject("Stone", set.Transform);

        var eye = Child("Camera");
        eye.Transform.LocalPosition = new Vector3(0, 2, 6.8f) * Scale;
        // Turned by 180 degrees, the camera looks back at the hero from in front. Tilted down by
        // 9, it aims at a height of about 2 - 6.8 * tan 9° = 0.92, times Scale.
        eye.Transform.LocalEulerAngles = new Vector3(9, 180, 0);
        // This comes once hero, stone and camera node are in the tree, so that it reaches them
        // all. The camera's mask must name the same layer, or the view stays empty.
        set.SetLayerOfTree(layer);
        return eye.Add(new Camera { FieldOfView = 28.5f, Layers = LayerMask.Of("avatar-char") });

        SceneObject Child(string name)
        {
            var child = new SceneObject(name);
            child.Transform.SetParent(set.Transform);
            return child;
        }
    }

    /// <summary>
    /// The faint pictogram is a child of the empty image, so it shows and hides with it. The type
    /// serves as an index into startWithIds, which therefore needs an entry for each slot.
    /// </summary>
    static UIButton Slot(EQUIPMENT_TYPE type) => Node<AvatarEquipmentSlot>($"slot-{type}", slot =>
    [
        Tile(Grade.B).Fill().As(out slot.frameImage),
        Icon(Icons.Named("plain-tile"), SlotSide)
            .With(Icon(Icons.Slot(UIFragment_Avatar.startWithIds[(int)type]), 48).Tinted(Color.White.WithAlpha(0.4f)))
            .As(out slot.emptyImage),
        Icon(null, 64).At(0, 4).As(out slot.iconImage),
        .. Progress(slot, 1),
        LevelUpBadge().As(out slot.levelupObj),
    ]).Sized(SlotSide).Set(slot => slot.equipmentType = type).Sends("slot", (int)type);

    // The screen shows its items at four fifths, so they are drawn larger than the cell that the tutorial's mask fits.
    static AvatarEquipment ListItem()
    {
        // The face grows to 84 * 1.25 = 105 and is shown at 105 * 0.8 = 84, while the outer node
        // keeps the plain 84 for the grid to place.
        const float Larger = 1.25f;
        var tile = Node<AvatarEquipment>("Item", item =>
        [
            Node(
                "Face",
                [
                    Tile(Grade.B).Fill().Blocking().As(out item.frameImage),
                    Icon(Skin.Cross, 66).At(0, 3).As(out item.contentImage),
                    .. Progress(item, 0),
                    Icon(Skin.RoundButton(Tone.Primary), 30).With(Icon(Skin.Check, 18).At(0, 1)).At(Align.TopRight, -5, -5)
                        .As(out item.equipImage),
                ]).Sized(ItemSide).Scaled(Larger),
        ]).Sized(ItemSide);
        tile.Sends("card").Sounding(AudioId.SoundFX.NONE);
        return tile;
    }

    /// <summary>
    /// The overhang is a factor: 0 keeps the stars near the lower edge at -1 and the level at 13, 1
    /// lowers them to -8 and 7. Callers add these parts after the icon so that they are drawn over
    /// it.
    /// </summary>
    static Component[] Progress(EquipmentTile tile, float overhang) =>
    [
        Selection().As(out tile.selectorImage),
        Blank(14).At(Align.BottomRight, 6, 13 - 6 * overhang).As(out tile.txtLevel),
        TeamCards.StarPlaces(tile.starImages, 17).At(Align.Bottom, 0, -1 - 7 * overhang).As(out tile.starRT),
    ];

    /// <summary>
    /// The clip scales the inner icon alone, so the badge itself keeps its place and size while it
    /// pulses.
    /// </summary>
    static LayoutRect LevelUpBadge() => Node("Level-up badge", Icon(Icons.Upgrade, 30).Named("Arrow"))
        .Sized(30).At(Align.TopRight, -8, -8).Having(new ClipPlayer().With(Bob)).Hidden();

    /// <summary>
    /// The hint for an empty slot and the "Piece" layer share the same space, so they are meant to
    /// be shown in turn. The effect parents lie outside that layer and do not vanish with it: one
    /// at the middle of the piece's tile (14 + 60 / 2 = 44), the other at the middle of the stage
    /// (398 - 198 = 200).
    /// </summary>
    static AvatarEquipmentDetail Details() => Node<AvatarEquipmentDetail>("Details", panel =>
    [
        Sheet().Fill(),
        Phrase("avatar.empty", 18, Lettering.Prose).Sized(328, 104).At(0, -48).With(Icon(Icons.Avatar, 88).At(0, 96))
            .As(out panel.unequippedText),
        Layer(
            "Piece",
            Tile(Grade.B, Icon(null, 50).As(out panel.iconImage)).Sized(60).At(Align.TopLeft, 14, 9),
            Blank(20, Lettering.Ink).Sized(308, 28).Aligned(Align.Left).At(Align.TopLeft, 84, 10).As(out panel.nameText),
            TeamCards.StarPlaces(panel.starImages, 26).At(Align.TopLeft, 82, 39),
            Blank(14).At(Align.TopLeft, 22, 52).As(out panel.txtLevel),
            Blank(22, Lettering.Gold).At(Align.TopRight, 16, 36).As(out panel.lvText),
            Row(Enumerable.Range(0, 4).Select(_ => RewardKit.NeededMaterial().Into(panel.materialItems)))
                .At(Align.Top, 0, 74).Scaled(0.92f).As(out panel.materialGroupObj),
            Blank(28, Lettering.Gold).Sized(328, 48).At(0, -76).With(Icon(Icons.Crown, 80).At(0, 64)).As(out panel.maxLevelText),
            MenuButton(
                "upgrade", Tone.Primary,
                Blank(22).As(out panel.upgradeText),
                Icon(null, 30).As(out panel.upgradeBtnCoinImage),
                Blank(22).As(out panel.upgradeCoinText))
                .Sized(280, 56).At(Align.Bottom, 0, 9).With(LevelUpBadge().As(out panel.levelupObj))
                .As(out panel.upgradeBtn).As(out panel.upgradeBtnImage).As(out panel.upgradeGroupObj)).As(out panel.parentObj),
        Space(0).At(Align.TopLeft, 44, 39).As(out panel.upgradeEffectParent),

        // Over the hero, whom the new level is for.
        Space(0).At(Align.TopLeft, -StageWidth / 2 - 6, 40).As(out panel.levelupEffectParent),
    ]);

    // This list is filled only when the screen opens, which makes it the one to compare with.
    static Picture Earlier(UIFragment_Avatar screen)
    {
        // Seven cells make 672, which leaves 8 units between the label's end at 114 and the grid's
        // start at 798 - 4 - 672 = 122.
        const float CellWidth = 96;
        return Plate(
            Phrase("avatar.before", 16, Lettering.Gold).Sized(CellWidth, 56).Aligned(Align.Left).At(Align.Left, 18),
            Column(Line(), Line()).Gap(0).At(Align.Right, 4).Named("Attributes")
                .Object.Add<UIAttributeGenerator>().As(out screen.attributeGenerator));

        static GridLayout Line() => Grid(7, CellWidth, AttributeViews.RowHeight).Gap(0);
    }
}
