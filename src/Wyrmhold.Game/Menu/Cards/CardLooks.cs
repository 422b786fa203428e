namespace Corvane.Wyrmhold.UI;

/// <summary>The pictures by which a card is known wherever it is shown small.</summary>
public static class CardLooks
{
    public static Sprite? Portrait(string id) => new CardImageAsset(id switch
    {
        ['c', ..] => $"icon/character/{id}",
        ['s', ..] => $"icon/magic/Icon/{id}",
        _ => $"icon/equipment/{id}",
    }).LoadSprite();

    /// <summary>The badge of a hero, spell or tower. Equipment has none.</summary>
    public static Sprite? KindBadge(string id) => CardTypeSetting.Current.GetCardType(id) switch
    {
        CARD_TYPE.CHARACTER => Core.assets.newCardType[0],
        CARD_TYPE.MAGIC => Core.assets.newCardType[1],
        CARD_TYPE.TOWER => Core.assets.newCardType[2],
        _ => null,
    };
}
