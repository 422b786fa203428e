/*
 * Builds what a player sees when a chest gives up its contents: the deal of cards, a piece of
 * equipment, heaps of coins or materials, and the popups that list duplicates. Register hands the
 * builders to MenuTemplates, while other screens call the public and internal ones directly to
 * embed a layer, a stage or a cell. Most motion comes from shared clips that find their targets by
 * node name, so the names given in the builders and the paths in the clips must change together.
 * Parts that a clip scales up are built at scale 0, and others start hidden until the reveal's own
 * code shows them.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The layers that show what came out of a chest: cards, equipment, coins and materials, and the duplicates.</summary>
public sealed class Reveals : IContentModule
{
    /// <summary>
    /// With five columns and gaps of 16, a row of cells is 5 × 176 + 4 × 16 = 944 wide.
    /// </summary>
    const float CellSide = 176;

    /// <summary>Seconds that a chest on its own stands open before its reward takes its place.</summary>
    const float TreasureSeconds = 0.8f;

    /// <summary>
    /// Both tracks act on the inner node "Cell" and leave the outer one alone, so a cell keeps its
    /// place in a grid while it grows.
    /// </summary>
    static readonly Clip Appear = new Clip(AppearingReward.APPEAR_CLIP, 0.4f)
        .Scale("Cell", (0, 0), (0.4f, 1, Ease.Back))
        .Roll("Cell", (0, 25), (0.4f, 0, Ease.Back));

    // Played at twice the speed.
    static readonly Clip ItemIn = new Clip(EquipmentReveal.IN_CLIP, 1.6f)
        .Scale("Item", (0, 0), (0.9f, 1, Ease.Back))
        .Roll("Item/Picture", (0, -380), (1, 0, Ease.Out))
        .Scale("Done", (1.1f, 0), (1.6f, 1, Ease.Back));

    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.chestOpen), CardDeal);
        // Registered without the dusk and in view; OpenDrawEquipment makes the other variant from
        // the same method.
        MenuTemplates.Add(nameof(GameCoreTemplates.chestEquipment), Equipment<UIChestEquipment>);
        MenuTemplates.Add(nameof(GameCoreTemplates.chestGoldMaterial), CoinsAndMaterials);
        MenuTemplates.Add(nameof(GameCoreTemplates.goldItem), () => Heap(showsAmount: true));
        MenuTemplates.Add(nameof(GameCoreTemplates.materialItem), () => Heap(showsAmount: false));
        MenuTemplates.Add(nameof(GameCoreTemplates.goldMaterialParticle), Sparkle);
        MenuTemplates.Add(nameof(GameCoreTemplates.uiOpenDraw), OpenDraw);
        MenuTemplates.Add(nameof(GameCoreTemplates.dulicateItem), DuplicateRow);
        // The three popups differ only in width and number of rows; their cells come from the
        // separate template for a duplicate.
        MenuTemplates.Add(nameof(GameCoreTemplates.duplicatePopup1), () => Duplicates(576, rows: 1));
        MenuTemplates.Add(nameof(GameCoreTemplates.duplicatePopup5), () => Duplicates(688, rows: 2));
        MenuTemplates.Add(nameof(GameCoreTemplates.duplicatePopup9), () => Duplicates(960, rows: 2));
    }

    /// <summary>A hidden layer over a whole screen that opens a chest on one card. Its button sends "finish".</summary>
    public static UIOpenDraw OpenDraw() => Node<UIOpenDraw>("Card reveal", reveal =>
    [
        ChestEffects.Dusk(),
        Stage("box009").As(out reveal.stage),
        Node("Card").As(out reveal.cardObj).As(out reveal.chestListParent),
        DuplicateMark().At(0, 252).As(out reveal.duplicateText),
        Done().As(out reveal.btnOkObj),
    ]).Fill().Hidden();

    /// <summary>A hidden layer over a whole screen that shows a piece of equipment. Its button sends "finish".</summary>
    public static UIOpenDrawEquipment OpenDrawEquipment()
    {
        var reveal = Equipment<UIOpenDrawEquipment>();
        // The dusk joins after the contents and would cover them, so it is then moved to the back.
        reveal.With(ChestEffects.Dusk().As(out Transform dusk));
        dusk.SetAsFirstSibling();
        return reveal.Hidden();
    }

    /// <summary>A chest on its dais with the effects of the short opening.</summary>
    internal static ChestStage Stage(string chestId)
    {
        // The reward's moment, counted from the start of the opening: the burst plus 0.8 seconds.
        // The opening effect and the flash are both timed from it, so a change to TreasureSeconds
        // moves them together.
        const float Reveal = ChestModels.QuickBurst + TreasureSeconds;
        // The dais comes first, because it yields the holder that the chest is built in.
        var (dais, view) = ChestModels.Dais(out var holder);
        var chest = ChestModels.Build(chestId, holder);
        // The opening effect and the flash start hidden, while the twinkles show from the start,
        // as they belong to the closed chest. One effect fills both openParticleObj and
        // particleEffect, and chestAnimation is taken from the chest's model, not from the stage.
        return Node<ChestStage>("Chest stage", stage =>
        [
            ChestEffects.Opening(ChestEffects.Legendary, ChestModels.QuickUnlock, ChestModels.QuickBurst,
                Reveal + ChestStage.RevealLead)
                .Hidden().As(out stage.openParticleObj).As(out stage.particleEffect),
            Node("Chest", dais, view).As(out stage.chestObj),
            ChestEffects.Twinkles(Palette.Gold, 190).As(out stage.idleParticleObj),
            ChestEffects.Flash(0.8f, Reveal - 0.2f).Hidden().As(out stage.openBoxParticleObj),
        ]).Set(stage => chest.Transform.As(out stage.chestAnimation));
    }

    /// <summary>The button that ends a reveal.</summary>
    internal static UIButton Done() =>
        MenuButton("finish", Tone.Primary, Phrase("reward.collect", 24)).Wide(224).At(0, -268).Named("Done");

    /// <summary>A large cell that is unseen until its turn comes.</summary>
    internal static T Appearing<T>(float iconScale)
        where T : AppearingReward, new()
    {
        // The inner node must be called "Cell" for the clip to find it. It starts at scale 0, so
        // the reward takes up its 176 but can't be seen.
        var cell = Node<T>("Reward", cell =>
        [
            Node(
                "Cell",
                RewardKit.Frame(Image().At(0, 12).Scaled(iconScale).As(out cell.iconImage),
                    Blank(30).At(Align.BottomRight, 14, 8).As(out cell.countText), RewardKit.GradeMark(cell, 44))
                    .Sized(CellSide).As(out cell.baseImage).As(out cell.shinyEffect).As(out cell.button)).Scaled(0),
        ]);
        // The player doesn't start by itself; whoever shows the cells must play the clip, or they
        // stay at scale 0.
        cell.animation = cell.Object.Add(new ClipPlayer { PlayAutomatically = false }.With(Appear));
        return cell.Sized(CellSide);
    }

    /// <summary>
    /// The catcher is the lowest layer, so the skip and done buttons above it take their own
    /// touches. The group of cards lies over it with BlocksPointer off, which lets a touch on a
    /// card through. The two gather clips move the node "Cards" itself, one for a deal of five and
    /// one for ten; a single card has none. The catcher, the mark and the done button start hidden.
    /// </summary>
    static UIChestOpen CardDeal() => Node<UIChestOpen>("Card deal", deal =>
    [
        // The screen acts on "finish" both at the touch and after the press, and these two must do it once.
        Catcher().Fill().Sends("finish").Still().Sounding(AudioId.SoundFX.NONE).Set(touch => touch.canPlayAnimation = false)
            .Named("Anywhere").Hidden().As(out deal.bgTouchObj),
        Node("Cards").Having(new FadeGroup { BlocksPointer = false })
            .Having(new ClipPlayer { PlayAutomatically = false }.With(Gather(5), Gather(10)))
            .As(out deal.chestListParent).As(out deal.chestListAnimation).As(out deal.chestListGroup),
        DuplicateMark().At(0, 252).As(out deal.duplicateText),
        MenuButton("skip", Tone.Quiet, Phrase("chest.skip", 20), Icon(Icons.FastForward, 28)).Sized(152, 52)
            .At(Align.BottomRight, 16, 12)
            .As(out deal.btnSkip),
        Done().Set(done => done.canPlayAnimation = false).Hidden().As(out deal.btnOk),
    ]).Fill();

    /// <summary>Lifts the cards, to make room for the button.</summary>
    static Clip Gather(int cards) =>
        new Clip(UIChestOpen.GatherClipName(cards), 0.3f).Move("", (0, Vector3.Zero), (0.3f, new(0, 28, 0), Ease.Back));

    /// <summary>
    /// Hidden from the start, since only the reveal knows whether its reward is a duplicate. The
    /// caller sets the place.
    /// </summary>
    static Picture DuplicateMark() =>
        Badge(Tone.Info, Phrase("chest.duplicate", 22)).Tall(40).Padded(new Insets(20, 0)).Named("Duplicate").Hidden();

    /// <summary>
    /// Serves the registered layer and the one that screens embed, which differ only in their type
    /// T and in what OpenDrawEquipment adds.
    /// </summary>
    static T Equipment<T>()
        where T : EquipmentReveal, new()
    {
        // The names "Item", "Picture" and "Done" are the paths in ItemIn. At twice the speed, the
        // item reaches full size after 0.45 seconds and stops turning after 0.5, and the button
        // grows from 0.55 to 0.8, so it can't be pressed before the item is there.
        var reveal = Node<T>("Equipment reveal", reveal =>
        [
            Node<UIChestEquipmentItem>("Item", item =>
            [
                ChestEffects.Glory(ChestEffects.Legendary, 720),
                Icon(null, 312).Named("Picture").As(out item.iconImage),
                Ribbon(Blank(28).As(out item.nameText)).Wide(440).At(0, -204),
                DuplicateMark().At(0, 196).As(out item.duplicateTextObj),
            ]).At(0, 48).Scaled(0).As(out reveal.equipmentItem),
            ChestEffects.Sparks(ChestEffects.Legendary, 60, 1400).At(0, 48),
            Done().Scaled(0).As(out reveal.btnOk),
        ]);
        // Unlike a reward cell's player, this one isn't told to wait, so the entrance begins when
        // the layer becomes active.
        reveal.animation = reveal.Object.Add(new ClipPlayer().With(ItemIn));
        return reveal.Fill();
    }

    /// <summary>
    /// The three grids share one place and one layout and start hidden, so the reveal must show the
    /// one it fills. The light behind them comes first, to lie underneath.
    /// </summary>
    static UIChestGoldMaterial CoinsAndMaterials() => Node<UIChestGoldMaterial>("Heaps", reveal =>
    [
        ChestEffects.Glory(ChestEffects.Legendary.WithAlpha(0.6f), 760).At(0, 28),
        Cells().As(out reveal.goldItemRt),
        Cells().As(out reveal.materialLess8ItemRt),
        Cells().As(out reveal.materialMore8ItemRt),
        Done().Hidden().As(out reveal.btnOk),
    ]).Fill();

    static GridLayout Cells() => Grid(5, CellSide, CellSide).Gap(16).Aligned(Align.Center).At(0, 28).Hidden();

    /// <summary>Coins come one heap to a chest, so their amount stands where a material's count does.</summary>
    static GoldMaterialItem Heap(bool showsAmount)
    {
        var cell = Appearing<GoldMaterialItem>(1.1f);
        // Only a heap of coins gets this text. For a material amountText is left unset here, so
        // code that writes to it must know which kind it has.
        if (showsAmount)
            cell.baseImage.With(Blank(32, Lettering.Gold).At(Align.Bottom, 0, 8).As(out cell.amountText));
        // The count is switched off rather than left out, so countText can be written to for
        // either kind.
        cell.countText.Object.SetActive(!showsAmount);
        return cell;
    }

    /// <summary>
    /// A node without size, held at the top left corner: its position is the very point from which
    /// the effects spread.
    /// </summary>
    static LayoutRect Sparkle() =>
        Node("Sparkle", Node("Centre", ChestEffects.Shockwave(Palette.Gold, 340), ChestEffects.Sparks(Palette.Gold, 14, 520)))
            .Sized(0).At(Align.TopLeft);

    /// <summary>
    /// Showcase yields the parent for the rows, which starts empty. The cell height of 100 matches
    /// the side of the frame that DuplicateRow gets from RewardKit.Amount; change the two together.
    /// </summary>
    static UIPopup_Duplicate Duplicates(float width, int rows) =>
        Popup<UIPopup_Duplicate>("Duplicates", popup => RewardPopups.Showcase(
        Blank(26).As(out popup.titleText),
        width,
        rows,
        cellHeight: 100,
        out popup.parentRt,
        Phrase("chest.duplicates", 20, Lettering.Prose)));

    /// <summary>
    /// Bouncing makes the row first and then passes it in, so the parts can be stored in its fields
    /// while they are built.
    /// </summary>
    static UIDuplicateItem DuplicateRow() => RewardKit.Bouncing<UIDuplicateItem>("Duplicate", row =>
        RewardKit.Amount(out row.iconImage, out row.countText).With(RewardKit.GradeMark(row))
            .As(out row.baseImage).As(out row.shinyEffect).As(out row.button));
}
