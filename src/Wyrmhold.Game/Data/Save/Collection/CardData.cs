/*
 * Holds one Card for each pair of id and grade. The constructor fills the dictionary with the
 * starter cards of the default document, Load replaces them with those of a save, and
 * LoadFromServer merges a server list into what is there or, on request, starts from nothing. Save
 * and Load use the text form of CardKey as the member name, and the server sends the same form as
 * "cardid".
 */
namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The cards that the player owns, in the order in which they came.</summary>
public sealed class CardData : ISerializable<JsonObject>
{
    public const string KEY = "CARD_DATA";
    public const string DEFAULT_JSON_PATH = DefaultDocument.PATH;

    public CardData() => Init();

    public Dictionary<CardKey, Card> Cards { get; private set; } = [];

    /// <summary>Adds the cards of a new player.</summary>
    public void Init()
    {
        var start = DefaultDocument.Read("cards");
        AddAll(start.Rows("chars", ReadGraded), CARD_TYPE.CHARACTER);
        AddAll(start.Rows("magics", ReadGraded), CARD_TYPE.MAGIC);
        // Equipment is listed as bare ids and gets the empty grade that CardKey.Parse also gives
        // to "ta001", so both lead to the same entry.
        AddAll(start.Texts("equips").ConvertAll(id => new CardKey(id, "")), CARD_TYPE.EQUIPMENT);
        AddAll(start.Rows("towers", ReadGraded), CARD_TYPE.TOWER);

        // A graded entry is an object whose first member is read as id and grade: {"c011": "C"}
        // becomes the key c011-C. An empty object throws.
        static CardKey ReadGraded(Row entry) =>
            entry.Members.Select(card => new CardKey(card.Key, card.Value.AsString())).First();

        // Assigns instead of adding, so a repeated key, or another call of Init, puts that card
        // back to level 1 and star 1.
        void AddAll(List<CardKey> keys, CARD_TYPE type) => keys.ForEach(key => Cards[key] = new Card { type = type });
    }

    public List<CardKey> FindByType(CARD_TYPE type) => [.. Cards.Where(card => card.Value.type == type).Select(card => card.Key)];

    public List<CardKey> FindByTypeToList(CARD_TYPE type) => FindByType(type);

    public List<CardKey> FindAllCards() => [.. Cards.Keys];

    public Card? FindCardById(string id, string grade) => Cards.GetValueOrDefault(new(id, grade));

    public CardKey? FindCardKeyById(string id, string grade) => FindCardById(id, grade) == null ? null : new(id, grade);

    public bool CardIsExist(CardKey key) => Cards.ContainsKey(key);

    /// <summary>Gives true for a new card, and counts a duplicate of one that is owned.</summary>
    public bool AddCard(CardKey key, Card card)
    {
        // For an owned key TryAdd changes nothing: the level and star of the passed card are
        // dropped, and only the count of the owned one rises.
        if (Cards.TryAdd(key, card))
            return true;

        Cards[key].duplicateCount++;
        return false;
    }

    public void Load(JsonObject fromData)
    {
        Cards = [];
        foreach (var (key, row) in new Row(fromData).Object("cards").Entries)
        {
            Cards[CardKey.Parse(key)] = new()
            {
                lv = row.Int("lv"),
                type = row.Enum<CARD_TYPE>("type"),
                star = row.Int("star"),
                isNew = row.Bool("isNew"),
                duplicateCount = row.Or("duplicateCount", 0),
            };
        }
    }

    public JsonObject Save() => new()
    {
        ["cards"] = Cards.ToDocument(card => new()
        {
            ["type"] = card.type.ToString(),
            ["star"] = card.star,
            ["lv"] = card.lv,
            ["isNew"] = card.isNew,
            ["duplicateCount"] = card.duplicateCount,
        }),
    };

    /// <summary>Takes over the server's figures. Whether an owned card is new is the device's to say.</summary>
    public void LoadFromServer(JsonList list, bool isClear)
    {
        // After clearing, no card counts as owned, so the rows below also decide isNew.
        if (isClear)
            Cards.Clear();

        foreach (var row in list.Select(Row.Of))
        {
            var key = CardKey.Parse(row.Text("cardid"));
            // An owned card is updated in place and keeps its type and isNew; another gets its
            // type from the card table, since the row brings none.
            var card = Cards.GetValueOrDefault(key)
                ?? new() { type = CardTypeSetting.Current.GetCardType(key.id), isNew = row.Bool("isnew") };
            card.duplicateCount = row.Int("duplicatecount");
            card.lv = row.Int("cardlv");
            card.star = row.Int("star");
            Cards[key] = card;
        }
    }
}
