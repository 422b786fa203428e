using Wyrmhold.Content;
using Wyrmhold.Content.Battle;
using Wyrmhold.Content.Battle.Levels;

namespace Wyrmhold.Dev;

/// <summary>Every card at work against a column of enemies: as its first blow is on its way, as it lands, and later.</summary>
public sealed class Fights : IExhibit
{
    const int Column = 4;
    const int EnemyLevel = 30;

    /// <summary>Of so many cards, one meets a boss.</summary>
    const int BossEvery = 4;

    public void Photograph(Studio studio)
    {
        var foes = Enemies.Ids.Where(id => !id.EndsWith("Boss")).ToList();
        var bosses = Enemies.Ids.Where(id => id.EndsWith("Boss")).ToList();
        var sent = 0;
        foreach (var (index, id) in Roster.CardIds.Prepend(Hero.MainHeroId).Index())
        {
            using var arena = Arena.Fighting();
            var isSpell = id.StartsWith('s');
            var isHero = Heroes.Ids.Contains(id);
            SetStage(padAt: isSpell || isHero ? null : new Vector3(1, 0, 3));
            var head = isSpell ? 0 : -4f;

            // Every so often a boss leads the column. It is about twice as wide as the others, so two follow it, further back.
            if (index % BossEvery == BossEvery - 1)
            {
                arena.Send(bosses[index / BossEvery % bosses.Count], x: head, EnemyLevel);
                for (var i = 0; i < 2; i++) arena.Send(foes[sent++ % foes.Count], x: head - 1.8f - i * 1.2f, EnemyLevel);
            }
            else
            {
                for (var i = 0; i < Column; i++) arena.Send(foes[sent++ % foes.Count], x: head - i * 1.2f, EnemyLevel);
            }

            IAffectorOwner card = isHero ? arena.Summon(id, x: 1) : arena.Place(id, x: 1, z: isSpell ? 0 : 3);

            arena.Game.TryUntil(() => Scenes.FindAll<Damager>().Any(shot => shot.owner == card && shot.Get<Agent>() is null), 4);
            foreach (var (moment, seconds) in new[] { ("a", 0.08f), ("b", isSpell ? 0.8f : 0.4f), ("c", 2.5f) })
            {
                arena.Game.Wait(seconds);
                studio.Shot($"{id}-{moment}");
            }
        }
    }

    /// <summary>Lays the meadow, with a tower's pad if one is given, and the camera that looks down on the fight.</summary>
    public static void SetStage(Vector3? padAt)
    {
        // Trees stand only behind the tower and in front of the road, where nothing fights. The grass reaches past the top
        // of the picture, which the camera sees about 10 units behind the road.
        Lawn.Lay(clear: 4.6f, reach: new Vector2(16, 12), roadWidth: 2.6f);
        if (padAt is { } pad) TowerPads.Shape.At(pad - Vector3.UnitY * TowerPads.Height).ToObject("Pad");
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, FieldOfView = 30, Near = 1 }).Transform;
        camera.EulerAngles = new Vector3(50, 0, 0);
        camera.Position = new Vector3(-0.5f, 1, 1) - camera.Forward * 17;
    }
}
