namespace Wyrmhold.Dev;

// Spells where the enemies crowd, and the main hero where the towers shoot or an enemy gets through.
public sealed partial class Bot
{
    const string HealingSpell = "s008";

    /// <summary>The fewest enemies that a spell is spent on, unless one of them is at the gate.</summary>
    const int CrowdSize = 4;

    /// <summary>An enemy this near to a home base, in world units, is getting through.</summary>
    const float DangerDistance = 16;

    /// <summary>A hero this near to where he is wanted is left to fight.</summary>
    const float NearEnough = 4;
    const float SecondsBetweenOrders = 4;

    float nextOrderAt;

    static IEnumerable<Agent> Walkers => Level.enemies.Where(enemy => !RoadMap.Flies(enemy.Object));

    static Vector3 Ahead(Agent unit, float seconds) => (unit.position + unit.velocity * seconds).WithY(0);

    bool IsBreakingThrough(Agent enemy) => Roads.Nearest(enemy.position).ToGo < DangerDistance;

    bool CastSpell()
    {
        foreach (var card in BattleHands.Cards.Where(card => card.tower.IsSpell && card.buyButton.IsUsable))
        {
            if (TargetOf(card.tower) is { } target)
                return hands.Play(card, () => Ahead(target, seconds: 0.6f));
        }

        return false;
    }

    Agent? TargetOf(Tower spell)
    {
        // The spring goes to a hero in need, and else, like the rest, where the enemies crowd.
        if (spell.towerID == HealingSpell && Scenes.FindAll<Hero>().Find(hero => hero.configuration.normalisedHealth < 0.5f) is { } hurt)
            return hurt;

        var radius = UnitTables.MagicRow(spell.towerID)?.atkAttr.range ?? 0;
        // A tower goes on paying back, so while there are waves to come it takes more to be worth a spell.
        var isStillBuilding = Level.waveManager.waveNumber < Level.waveManager.totalWaves && Placements().Any();
        var enough = isStillBuilding ? 2 * CrowdSize : CrowdSize;
        return Level.enemies
            .Select(enemy =>
                (Enemy: enemy, Crowd: Level.enemies.Count(other => Vector3.Distance(other.position, enemy.position) < radius)))
            .Where(target => target.Crowd >= enough || Roads.Nearest(target.Enemy.position).ToGo < DangerDistance / 2)
            .OrderByDescending(target => target.Crowd)
            .Select(target => target.Enemy)
            .FirstOrDefault();
    }

    bool LeadHero()
    {
        if (Time.RealTime < nextOrderAt || !Level.levelState.IsFighting())
            return false;
        nextOrderAt = Time.RealTime + SecondsBetweenOrders;
        if (Scenes.FindAll<Hero>().Find(hero => hero.agentID == Hero.MainHeroId && !hero.isDead) is not { } hero)
            return false;

        var runner = Walkers.Where(IsBreakingThrough).MinBy(enemy => Roads.Nearest(enemy.position).ToGo);
        var goal = runner is null ? Post() : Roads.Nearest(Ahead(runner, seconds: 3)).Place;
        return Vector3.Distance(hero.position, goal) > NearEnough && hands.Order(hero, goal);
    }

    /// <summary>The busy spot that most towers reach, and of those the nearest to home.</summary>
    Vector3 Post() => Roads.Spots.MaxBy(spot => (
        Roads.Spots.Where(near => Vector3.DistanceSquared(near.Place, spot.Place) < 0.25f).Sum(near => near.Traffic)
            * towers.Count(tower => tower.Exists() && Vector3.Distance(tower.Transform.Position, spot.Place) <= RangeOf(tower)),
        -spot.ToGo))!.Place;
}
