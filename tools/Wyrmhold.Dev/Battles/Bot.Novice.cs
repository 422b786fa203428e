namespace Wyrmhold.Dev;

// A first-time player: each card of the hand in turn, on the free pad by the road that the enemies reach first; spells on
// the largest crowd; no skills, no orders to the hero, and the waves left to come when they come.
public sealed partial class Bot
{
    /// <summary>The card of the hand that is played next, counted among the cards that stand on pads.</summary>
    int nextCard;

    bool ActAsNovice() => CastOnLargestCrowd() || BuildInTurn() || StartBattle();

    bool CastOnLargestCrowd()
    {
        var card = BattleHands.Cards.FirstOrDefault(card => card.tower.IsSpell && card.buyButton.IsUsable);
        if (card is null || Level.enemies.Count == 0)
            return false;
        var radius = UnitTables.MagicRow(card.tower.towerID)?.atkAttr.range ?? 0;
        var target = Level.enemies.MaxBy(enemy => Level.enemies.Count(other => Vector3.Distance(other.position, enemy.position) < radius))!;
        return hands.Play(card, () => Ahead(target, seconds: 0.6f));
    }

    bool BuildInTurn()
    {
        var hand = BattleHands.Cards.Where(card => card.tower.StandsOnPad).ToList();
        var turn = Enumerable.Range(0, hand.Count).Select(step => hand[(nextCard + step) % hand.Count]);
        if (turn.FirstOrDefault(card => card.HasUsesLeft && card.buyButton.IsUsable) is not { } chosen)
            return false;
        if (Pads.Where(IsFree).MinBy(pad => Roads.Nearest(pad.Transform.Position).FromGate) is not { } pad)
            return false;
        nextCard = hand.IndexOf(chosen) + 1;
        return Build(chosen, pad);
    }

    bool StartBattle() =>
        Level.levelState == LevelState.Building && hands.Press(Scenes.FindObject("btn-start")?.GetInChildren<Button>());
}
