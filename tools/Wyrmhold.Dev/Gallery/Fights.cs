using Wyrmhold.Content;
using Wyrmhold.Content.Battle;

namespace Wyrmhold.Dev;

/// <summary>Every card at work against a column of enemies: as its first blow is on its way, as it lands, and later.</summary>
sealed class Fights : IExhibit
{
    const int Column = 4;
    const int EnemyLevel = 30;

    public void Photograph(Studio studio)
    {
        var foes = Enemies.Ids.ToList();
        var sent = 0;
        foreach (var id in Roster.CardIds.Prepend(Hero.MainHeroId))
        {
            using var arena = Arena.Fighting();
            SetStage();
            var isSpell = id.StartsWith('s');
            for (var i = 0; i < Column; i++) arena.Send(foes[sent++ % foes.Count], x: (isSpell ? 0 : -4) - i * 1.2f, EnemyLevel);
            IAffectorOwner card = Heroes.Ids.Contains(id) ? arena.Summon(id, x: 1) : arena.Place(id, x: 1, z: isSpell ? 0 : 3);

            arena.Game.TryUntil(() => Scenes.FindAll<Damager>().Any(shot => shot.owner == card && shot.Get<Agent>() is null), 4);
            foreach (var (moment, seconds) in new[] { ("a", 0.08f), ("b", isSpell ? 0.8f : 0.4f), ("c", 2.5f) })
            {
                arena.Game.Wait(seconds);
                studio.Shot($"{id}-{moment}");
            }
        }
    }

    static void SetStage()
    {
        Solids.Box(Color.Hex("#7DB85A"), 80, 0.1f, 60).At(0, -0.08f, 0).ToObject("Grass");
        Solids.Box(Color.Hex("#C9A66B"), 80, 0.1f, 2.6f).At(0, -0.06f, 0).ToObject("Road");
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, FieldOfView = 30, Near = 1 }).Transform;
        camera.EulerAngles = new Vector3(50, 0, 0);
        camera.Position = new Vector3(-0.5f, 1, 1) - camera.Forward * 17;
    }
}
