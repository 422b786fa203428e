namespace Corvane.Wyrmhold.UI;

/// <summary>One position of the stored team, as the adventure book shows it.</summary>
public sealed class UINewTeamCard : CardTile
{
    public Picture plusImage;
    public bool isEmpty;

    /// <summary>A locked position keeps the look of its template.</summary>
    public bool isLock;

    public void Setup(string id, string grade)
    {
        if (isLock)
            return;

        ShowCard(id, grade, Translate.T("level.at", Owned(id, grade)?.lv ?? 0));
        plusImage.Enabled = false;
    }

    public void SetNothing()
    {
        if (isLock)
            return;

        ShowEmpty();
        plusImage.Enabled = true;
    }
}
