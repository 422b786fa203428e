/*
 * Checks that bursts show particles and end in time, and that a tower's building, shooting and
 * selling can be heard.
 */
using Wyrmhold.Content;
using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class BattleEffectsTests
{
    [Fact]
    public void Every_burst_shows_something_and_is_over_before_it_goes_back_to_its_pool()
    {
        using var game = GameDriver.Empty();
        Assert.All(Enum.GetValues<BurstLook>(), look =>
        {
            var burst = Template.Copy(Template.Build(() => BattleEffects.Burst(look)));
            game.Wait(0.1f);
            Assert.Contains(burst.GetAllInChildren<ParticleSystem>(), layer => layer.ParticleCount > 0);
            // The 0.1 seconds already waited come on top of the full length, so the burst is past
            // its end when it is checked.
            game.Wait(Bursts.LengthOf(burst));
            Assert.False(burst.IsAlive);
        });
    }

    [Fact]
    public void A_tower_is_heard_when_it_is_built_when_it_shoots_and_when_it_is_sold()
    {
        using var arena = Arena.Fighting();
        var tower = arena.Place("c002");
        Hear("build");
        arena.Send("e003", x: 0);
        Hear("shot_bow");
        tower.Sell();
        Hear(Sounds.Sell);

        // A sound may have several takes, so a sounding voice with any one of them counts. Each
        // call waits up to 3 seconds before the next action follows.
        void Hear(string sound) => arena.Game.Until(
            () => AudioSource.Sounding.Any(voice => Sounds.TakesOf(sound).Contains(voice.Clip.Name)), sound, seconds: 3);
    }
}
