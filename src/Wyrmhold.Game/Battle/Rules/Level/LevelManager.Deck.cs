/*
 * Fills towerLibrary with inactive copies of card templates, from the fixed tutorial deck or from
 * the player's selection. BuildDeck does this as the level wakes, and GetNewTower is called again
 * later for a card won at the roulette.
 */
namespace TowerDefense.Level;

public partial class LevelManager
{
    static readonly string[] ScriptedTutorialDeck = ["c005", "s001"];

    static readonly string[] RouletteCards =
    [
        "c002", "c003", "c005", "c008", "c009", "c014", "c017", "c018", "c019", "c020", "c021", "c025",
        "c026", "c061", "c062", "c063", "c064", "c065", "c066", "s001", "s003", "s004", "s005", "s006",
    ];

    /// <summary>Adds a card to the deck, a random one for an empty id. None when the card has no template.</summary>
    public Tower? GetNewTower(string tmpID, string tmpGrade, int tmpLv)
    {
        // The frame count is the seed, so two random draws within one frame give the same card.
        var id = string.IsNullOrEmpty(tmpID) ? RouletteCards[new Random(Time.FrameCount).Next(RouletteCards.Length)] : tmpID;
        if (LoadCardTemplate(id) is not { } template)
            return null;

        var card = Template.Copy(template).Require<Tower>();
        card.towerID = id;
        card.cardGrade = tmpGrade;
        card.cardLv = tmpLv;
        card.levels[0].levelData.TakeTermsFromTables(id);
        card.Object.SetActive(false);
        towerLibrary.Add(card);
        return card;
    }

    /// <summary>
    /// The first letter chooses the folder, so the id must not be empty; GetNewTower has replaced
    /// an empty one by then.
    /// </summary>
    static SceneObject? LoadCardTemplate(string id) => id[0] switch
    {
        'c' => Resources.Load<SceneObject>($"Templates/Towers/{id}/{id}"),
        's' => Resources.Load<SceneObject>($"Templates/Magics/{id}/{id}"),
        _ => null,
    };

    void BuildDeck()
    {
        towerLibrary.Clear();
        if (BattleContext.IsScriptedTutorial)
        {
            foreach (var id in ScriptedTutorialDeck)
                GetNewTower(id, "C", 1);
            return;
        }

        // Empty slots are dropped here because GetNewTower would take an empty id as a request for
        // a random card.
        foreach (var card in Core.gameData.selectedCards.Where(card => !string.IsNullOrEmpty(card.id)))
            GetNewTower(card.id, card.grade, card.lv);
    }
}
