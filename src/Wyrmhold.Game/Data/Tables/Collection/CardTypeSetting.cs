namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>Which card ids are towers, heroes, spells and equipment.</summary>
public sealed class CardTypeSetting : BaseSetting
{
    public const string PATH = "Settings/CardTypeSetting";

    public static CardTypeSetting Current => Resources.Require<CardTypeSetting>(PATH);

    public override string JsonFile => "CardType/CardType";

    public Dictionary<CARD_TYPE, List<string>> CardTypes { get; private set; } = [];

    public override void LoadJson()
    {
        var lists = ParseObject();
        CardTypes = lists.Members.Keys.ToDictionary(Enum.Parse<CARD_TYPE>, type => lists.List(type).Cast<string>().ToList());
    }

    /// <summary>The first type with an entry that contains the id, which need not be the whole entry.</summary>
    public CARD_TYPE GetCardType(string id) =>
        CardTypes.FirstOrDefault(list => list.Key != CARD_TYPE.NONE && list.Value.Exists(entry => entry.Contains(id))).Key;
}
