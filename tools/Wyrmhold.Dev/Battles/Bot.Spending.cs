using Wyrmhold.Content.Battle;

namespace Wyrmhold.Dev;

// Towers, skills and heroes: the bot saves up for whichever gives the most damage along the road for its price.
public sealed partial class Bot
{
    /// <summary>How much less a stretch of road is worth for each tower that covers it already.</summary>
    const float Crowding = 0.3f;

    /// <summary>The share of a tower's worth that one level of a skill adds.</summary>
    const float SkillGain = 0.33f;

    /// <summary>How much less a tower is worth for each of its kind that stands, because kinds make up for each other.</summary>
    const float Sameness = 0.12f;

    /// <summary>What something that must be saved up for is worth, beside the same thing now.</summary>
    const float Patience = 0.7f;

    /// <summary>Towers that must stand before MP goes into a hero in need; without need it takes twice as many.</summary>
    const int TowersBeforeHeroes = 3;

    List<SingleTowerPlacementArea> Pads => field ??= Scenes.FindAll<SingleTowerPlacementArea>();

    readonly List<Tower> towers = [];

    static float RangeOf(Tower card) => UnitTables.TowerRow(card.towerID)?.atkAttr.range ?? 0;

    static bool HitsFlyers(Tower card) => card.levels[0].GetRadiusVisualizers()
        .Exists(attack => attack.targetter.attachedCollider?.Meets.Contains(Layers.Named(BattleLayers.FlyingEnemies)) ?? false);

    static bool IsFree(SingleTowerPlacementArea pad) => pad.Fits(default, default, default, false) == TowerFitStatus.Fits;

    bool Spend()
    {
        // With nothing in reach there is nothing to weigh up, which is most of the time.
        if (!BattleHands.Cards.Any(card => card.tower.IsUnit && card.buyButton.IsUsable)
            && !Skills().Any(offer => offer.Price <= Mp))
            return false;
        if (SummonHero())
            return true;

        // Before the waves no MP comes in, so there is no saving up.
        var patience = Level.levelState == LevelState.Building ? 0 : Patience;
        var best = Placements().Concat(Skills()).MaxBy(offer => offer.Worth / offer.Price * (offer.Price <= Mp ? 1 : patience));
        return best is not null && best.Price <= Mp && best.Buy();
    }

    IEnumerable<Offer> Placements() =>
        from card in BattleHands.Cards
        where card.tower.StandsOnPad && card.HasUsesLeft && (card.buyButton.IsUsable || card.tower.purchaseCost > Mp)
        from pad in Pads.Where(IsFree)
        select new Offer(card.tower.purchaseCost, Worth(card.tower, pad.Transform.Position), () => Build(card, pad));

    IEnumerable<Offer> Skills() =>
        from tower in towers
        where tower.Exists()
        let damage = tower.GetInChildren<SkillHandler>()?.skills.FirstOrDefault()
        where damage is { isAtMaxLevel: false }
        select new Offer(damage.upgradeCost, SkillGain * Worth(tower, tower.Transform.Position), () => hands.BuySkill(tower, 0));

    bool Build(TowerSpawnButton card, SingleTowerPlacementArea pad)
    {
        card.towerIsBuilt += towers.Add;
        var isBuilt = hands.Play(card, () => pad.Transform.Position);
        card.towerIsBuilt -= towers.Add;
        // A pad that no drag brings into view would be chosen for ever.
        if (!isBuilt && !Level.isGameOver && !hands.BringIntoView(pad.Transform.Position))
            Pads.Remove(pad);
        return isBuilt;
    }

    /// <summary>A card's price is trusted to tell its punch, splash and stuns included. The rest is the traffic in range.</summary>
    float Worth(Tower card, Vector3 place)
    {
        if (UnitTables.TowerRow(card.towerID)?.atkAttr is not { } attack)
            return 0;
        var growth = Level.StatFactor(Level.towerDamageLvMultiplier, UnitTables.Rarity(card.cardGrade), card.cardLv);
        var twins = towers.Count(tower => tower != card && tower.Exists() && tower.towerID == card.towerID);
        var damage = growth * card.purchaseCost / attack.range / (1 + Sameness * twins);
        var others = towers.Where(tower => tower != card && tower.Exists())
            .Select(tower => (position: tower.Transform.Position, Range: RangeOf(tower))).ToList();
        var road = Roads.Spots.Where(spot => Vector3.Distance(spot.Place, place) <= attack.range)
            .Sum(spot => spot.Traffic / (1 + Crowding * others.Count(other =>
                Vector3.Distance(spot.Place, other.position) <= other.Range)));
        // Nothing else stops a flyer, so they count double.
        return damage * road * (HitsFlyers(card) ? 1 + Roads.FlyerShare : 1 - Roads.FlyerShare);
    }

    bool SummonHero()
    {
        var card = BattleHands.Cards.FirstOrDefault(card => card.tower is { IsUnit: true, StandsOnPad: false }
            && card.buyButton.IsUsable);
        if (card is null || Walkers.MinBy(enemy => Roads.Nearest(enemy.position).ToGo) is not { } leader)
            return false;
        var hasTowersToBuild = Placements().Any();
        var isUrgent = towers.Count >= TowersBeforeHeroes && IsBreakingThrough(leader);
        if (hasTowersToBuild && !isUrgent && towers.Count < 2 * TowersBeforeHeroes)
            return false;
        return hands.Play(card, () => Roads.Nearest(Ahead(leader, seconds: 2)).Place);
    }

    sealed record Offer(int Price, float Worth, Func<bool> Buy);
}
