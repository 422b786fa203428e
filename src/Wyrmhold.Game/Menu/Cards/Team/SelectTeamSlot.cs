/*
 * Keeps a position's card and its look in step: Setup stores the values and draws them, and Clear
 * does the same for no card.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>One position of the team that is being put together.</summary>
public sealed class SelectTeamSlot : CardTile
{
    public string id = "", grade = "";
    public int lv;

    public bool IsEmpty { get; set; } = true;

    public CardKey Key => new(id, grade);

    public void Setup(string id, string grade, int lv, bool isEmpty)
    {
        (this.id, this.grade, this.lv, IsEmpty) = (id, grade, lv, isEmpty);
        // The look follows the id alone; isEmpty is only stored.
        if (id == "")
            ShowEmpty();
        else
            ShowCard(id, grade, Translate.T("level.atColon", lv));
    }

    public void Clear() => Setup("", "", 0, true);
}
