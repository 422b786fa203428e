namespace Corvane.Wyrmhold.UI;

/// <summary>The row of cards that shows the player's current team in the adventure book.</summary>
public sealed class UINewTeam : UIMono
{
    public List<UINewTeamCard> teamCards = [];

    /// <param name="slotIndex">The team's number, which must be the player's current one already.</param>
    public void Setup(int slotIndex)
    {
        var team = Core.userPrefs.playerData.GetTeam();
        foreach (var (position, slot) in teamCards.Index())
        {
            var card = team.GetValueOrDefault($"{position}").AsDictionary();
            slot.isEmpty = card == null;
            if (card != null)
                slot.Setup(card["id"].AsString(), card["grade"].AsString());
            else if (!slot.isLock)
                slot.SetNothing();
        }
    }

    /// <summary>Whether a card may be put there. Positions count from 1.</summary>
    public bool isEmpty(int teamSlotIndex) => teamCards[teamSlotIndex - 1] is { isEmpty: true, isLock: false };
}
