using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

/// <summary>A walker's range sensor, which rests while it has nothing to do.</summary>
public sealed class SensorTests : IDisposable
{
    readonly Arena arena = Arena.Fighting();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// On an empty road the enemy's sensor rests, turret and all; a hero who comes into range wakes it, and the enemy picks
    /// him only once he has stopped it, and strikes back.
    /// </summary>
    [Fact]
    public void An_enemy_sensor_rests_on_an_empty_road_and_answers_the_hero_who_stops_it()
    {
        var enemy = (AttackingAgent)arena.Send("e001", x: -12).Toughened();
        var sensor = enemy.MainAttack().targetter;
        arena.Game.Wait(1);
        Assert.True(sensor.IsResting);

        var hero = arena.Summon("c017", x: -4, z: 4).Toughened();
        arena.Game.Until(() => sensor.GetAllTargets().Contains(hero), "the hero in range", seconds: 10);
        Assert.False(sensor.IsResting);

        arena.Game.Until(() => hero.Wounds() > 0, "the enemy's answer", seconds: 10);
        Assert.Same(hero, enemy.targetedBy);
        Assert.Same(hero, sensor.GetTarget());
    }
}
