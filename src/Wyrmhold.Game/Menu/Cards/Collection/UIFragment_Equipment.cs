/*
 * Shows one piece of equipment through CardPanel's hooks, with Refresh redrawing picture and
 * figures after a level or star.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>The collection's preview of a piece of equipment.</summary>
public class UIFragment_Equipment : CardPanel
{
    public Picture contentImage;
    public UIAttributeGenerator attributeGenerator;

    public override void Refresh()
    {
        base.Refresh();
        contentImage.Sprite = LoadImage(Card.cid);
        attributeGenerator.Setup(new CardKey(Card.cid, ""), isPopup: false, cardType: "", useAssetBundle: true);
    }

    /// <summary>The large picture of a piece.</summary>
    public Sprite? LoadImage(string id) => UICard.LoadImage($"{Card.contentPath}High-res/{id}");

    protected override void AfterUpgrade()
    {
        PlayEffect(Core.coreTemplates.equipmentUpgradeEffectObj);
        // Only the level-up effect's length times the delay; the equipment effect plays alongside
        // it.
        After(PlayEffect(Core.coreTemplates.levelupEffectObj) * RedrawShare, Refresh);
    }

    protected override void AfterEvolve()
    {
        const float DoubleTapSeconds = 0.35f;
        Refresh();
        isPresenting = true;
        // Keeps isPresenting set for 0.35 seconds after the redraw, then clears it.
        After(DoubleTapSeconds, () => isPresenting = false);
    }
}
