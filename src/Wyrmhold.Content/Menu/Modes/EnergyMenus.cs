/*
 * Builds the popup that offers energy for gems or for a video, the two popups that offer to use an
 * item for energy, a single stall and the market screen. Register only hands builders to
 * MenuTemplates; a builder makes the tree of parts and, through out arguments, leaves in the
 * popup's fields those that it must reach later. The energy popup carries two sets of controls,
 * one for the menus and one for the battle, and the battle's set starts hidden. The food offer has
 * a popup type for each place instead, and both share one layout. The extensions at the end add
 * the dim and the animation controllers that the battle needs.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The popups that sell and restore energy, for the menus and for the battle, and the market.</summary>
sealed class EnergyMenus : IContentModule
{
    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.popupEnergy), EnergyOffers);
        MenuTemplates.Add(nameof(GameCoreTemplates.noEnergyPopup), MenuFoodOffer);
        MenuTemplates.Add(nameof(GameCoreTemplates.noEnergyPopupGame), BattleFoodOffer);
        // This template is one stall with fixed contents. The market doesn't go through it, but
        // calls Stall directly for its four.
        MenuTemplates.Add(nameof(GameCoreTemplates.shopItem), () => Stall(Icons.GemPile, "stars"));
        MenuTemplates.AddScreen(FragmentID.SHOP, Market);
    }

    static UIPopup_Energy EnergyOffers()
    {
        // Arguments run from left to right, so menuControls gets the gem button, the video button
        // and the close button, and battleControls gets the gem button, the video button, the quit
        // button and, below, the dim. A new control must go into one of the two lists, or it stays
        // in view in both places.
        var offers = Popup<UIPopup_Energy>("Energy", popup => Dialog(
            Phrase("energy.title", 26), 600, 424,
            Row(GemOffer(popup), VideoOffer(popup).As(out popup.freeEnergyObj)).Gap(24).At(0, -10),
            CloseButton().Into(popup.menuControls),
            RoundButton("Close energy", Tone.Danger, Skin.Cross).At(Align.TopRight, -12, -12).Hidden()
                .Into(popup.battleControls).As(out popup.quitButton).Timed(out popup.quitButtonAnimation)));
        offers.outClip = PopOut;
        // The dim is hidden and listed with the battle's controls, so it appears only together
        // with them. BattleFoodOffer passes a visible one, as that popup has no menu form.
        return offers.InBattle(Dim().Hidden().Into(offers.battleControls), out offers.popupAnimation);
    }

    // The price lies over both buttons of the offer, of which one is shown.
    static Picture GemOffer(UIPopup_Energy popup) => Offer(
        Blank(34).As(out popup.gemEnergyAmountText), Phrase("energy.refill", 18, Lettering.Ink),
        MenuButton("buy", Tone.Primary).OnOffer().Into(popup.menuControls),
        PushButton("Buy energy", Tone.Primary).OnOffer().Hidden().Into(popup.battleControls)
            .As(out popup.buyButton).Timed(out popup.buyButtonAnimation),
        Row(Icon(Icons.Gem, 34), Blank(26).As(out popup.gemEnergyText)).Gap(4).At(Align.Bottom, 0, 34));

    /// <summary>
    /// Both texts are blank here and are reached through the popup's fields. OnOffer gives both
    /// buttons the same spot, so the hidden one can replace the other without a change of layout.
    /// </summary>
    static Picture VideoOffer(UIPopup_Energy popup) => Offer(
        Blank(34).As(out popup.freeEnergyAmountText), Blank(18, Lettering.Ink).As(out popup.freeEnergyTodayText),
        MenuButton("free", Tone.Info, WatchLabel()).OnOffer().Into(popup.menuControls),
        PushButton("Free energy", Tone.Info, WatchLabel()).OnOffer().Hidden().Into(popup.battleControls)
            .As(out popup.freeButton).Timed(out popup.freeButtonAnimation));

    /// <summary>
    /// Makes new parts at each call, since two buttons show this label and a part can hang in only
    /// one of them.
    /// </summary>
    static Component[] WatchLabel() => [Icon(Icons.Video, 34), Phrase("energy.free", 24)];

    /// <summary>
    /// The amount stands in the middle, with the icon 72 above and the note 42 below. The buttons
    /// are added last and so lie over the rest; at 192 wide on a sheet of 240, they leave 24 free
    /// on either side.
    /// </summary>
    static Picture Offer(UIText amount, UIText note, params IEnumerable<Component> buttons) => Sheet(
        Glow(Palette.Energy.WithAlpha(0.55f), 200).At(0, 60),
        Icon(Icons.Energy, 120).At(0, 72),
        amount.At(0, 0),
        note.Sized(208, 28).At(0, -42)).Sized(240, 304).With(buttons);

    /// <summary>
    /// These buttons are not kept in the popup: they work by the messages "cancel" and "use". The
    /// battle's version keeps its buttons in fields instead.
    /// </summary>
    static UIPopup_NoEnergy MenuFoodOffer() => Popup<UIPopup_NoEnergy>("No energy", popup => FoodOffer(
        popup,
        MenuButton("cancel", Tone.Quiet, Phrase("menu.cancel", 24)),
        MenuButton("use", Tone.Primary, Phrase("energy.use", 24))));

    /// <summary>
    /// The battle's popup type also passes as a UIPopup_NoEnergy, so FoodOffer fills the shared
    /// fields and only the two buttons are set here.
    /// </summary>
    static UIPopup_NoEnergyGame BattleFoodOffer()
    {
        var offer = Popup<UIPopup_NoEnergyGame>("No energy", popup => FoodOffer(
            popup,
            PushButton("Keep item", Tone.Quiet, Phrase("menu.cancel", 24)).As(out popup.noButton),
            PushButton("Use item", Tone.Primary, Phrase("energy.use", 24)).As(out popup.useButton)));
        return offer.InBattle(Dim(), out offer.controller);
    }

    /// <summary>
    /// The caller brings the buttons, because they differ between menu and battle; their width and
    /// place are set here. Two of 208 with a gap of 24 take 440 of the 560. The icon, name and
    /// amount are empty until the popup gets an item to show.
    /// </summary>
    static Picture FoodOffer(UIPopup_NoEnergy popup, Button cancel, Button use) => Dialog(
        Phrase("energy.short", 26), 560, 392,
        Phrase("energy.snack", 22, Lettering.Prose).Sized(464, 56).At(Align.Top, 0, 56),
        Inset(
            Image().As(out popup.baseImage).Sized(112).At(Align.Left, 16).With(Icon(null, 92).As(out popup.iconImage)),
            Blank(26, Lettering.Ink).Sized(232, 36).Aligned(Align.Left).At(Align.Left, 148, 26).As(out popup.nameText),
            Row(Icon(Icons.Energy, 44), Blank(34).As(out popup.energyText)).At(Align.Left, 144, -22))
            .Sized(400, 144).At(0, 2),
        Row(cancel.Wide(208), use.Wide(208)).Gap(24).At(Align.Bottom, 0, 36));

    /// <summary>
    /// Four stalls of 216 with three gaps of 16 take 912 of the dialog's 1000. Each topic serves as
    /// the stall's message and as the stem of its two phrases, so a new stall needs both
    /// "shop.topic" and "shop.topic.how".
    /// </summary>
    static UIFragment_Shop Market() => MenuScreen<UIFragment_Shop>("Market", _ =>
    [
        Dialog(
            Phrase("shop.title", 28), 1000, 472,
            Phrase("shop.intro", 22, Lettering.Prose).Sized(880, 36).At(Align.Top, 0, 56),
            Row(
                Stall(Icons.Campaign, "stars"), Stall(Icons.Achievements, "achievements"),
                Stall(Icons.Calendar, "calendar"), Stall(Icons.Endless, "endless")).Gap(16).At(0, 6),
            MenuButton("energy", Tone.Primary, Icon(Icons.Energy, 36), Phrase("energy.title", 24))
                .Named("Get energy").Wide(288).At(Align.Bottom, 0, 36))
            .At(Align.Bottom, 0, 32),
    ]);

    // A stall leads to where its gems are earned.
    static UIShopItem Stall(Sprite icon, string topic) => Node<UIShopItem>("Stall", _ =>
    [
        Sheet().Fill(),
        Glow(Palette.Gold.WithAlpha(0.5f), 160).At(0, 52),
        Icon(icon, 96).At(0, 56),
        Icon(Icons.Gem, 40).At(44, 24),
        Phrase($"shop.{topic}", 22, Lettering.Ink).Sized(192, 30).At(0, -20),
        Phrase($"shop.{topic}.how", 17, Lettering.Prose).Sized(184, 72).At(0, -72),
    ]).Sized(216, 248).Set(stall => stall.Sends("stall", message: topic));
}

file static class OfferWiring
{
    /// <summary>
    /// Generic over the component, so that a chain keeps the exact type and can still end in an out
    /// field of that type.
    /// </summary>
    extension<T>(T subject)
        where T : Component
    {
        public T OnOffer() => subject.Wide(192).At(Align.Bottom, 0, 16);

        /// <summary>Has a plain button report the end of its press, although the battle stands still.</summary>
        public T Timed(out AnimationComponentController press) => subject
            .Having(new ClipPlayer { PlayAutomatically = false }.With(new Clip("press", 0.14f)))
            .Having(press = new() { manuallyControlAnimation = true, ignoreTimeScale = true });

        /// <summary>Gives a popup a dim of its own, and clips that play while the battle stands still.</summary>
        public T InBattle(Picture dim, out AnimationComponentController clips)
        {
            subject.With(dim);
            // With has put the dim last, where it would cover the popup; as the first child it
            // lies behind the contents. It must have its parent before it can be moved.
            dim.Transform.SetAsFirstSibling();
            return subject.Having(clips = new() { ignoreTimeScale = true });
        }
    }
}
