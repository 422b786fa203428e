/*
 * Checks how a battle opens, from the camera's zoom to the first wave. Most tests start a game
 * just before a lone battle with the Beginner options, some changing the save first, and step it
 * through the opening. They then look at the controls, camera, log or scene. The others cover a
 * battle that has no level, the remembered speed and the automatic start of the waves.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class BattleStartTests
{
    static readonly DriverOptions Beginner = new() { Profile = Profile.Beginner };

    [Theory]
    [InlineData("1-2-3", "1-2-3", true), InlineData("RED_HARD", "DD-RED", false), InlineData("endless", "EL-1", false)]
    public void The_opening_hides_the_controls_and_only_a_stage_shows_its_scroll(string battle, string level, bool hasScroll)
    {
        using var game = GameDriver.BeforeLoneBattle(new BattleOrder(battle), Beginner);
        game.Wait(0.5f);
        Assert.Equal(level, GameplayInitializer.LevelKey);
        // Negating the "or" demands that both the pause button and the hero control are off; the
        // check at the end demands both on.
        Assert.False(game.CanTap("Pause") || HerosMovementController.instance!.Enabled);
        Assert.Contains(AudioSource.Sounding, voice => voice.Clip.Name.StartsWith("battle"));

        // The zoom ends in one of two ways, with the battle open or with a scroll in front of it.
        // Waiting for either lets the next check tell which one came.
        game.Until(() => game.IsBattleOpen || Scenes.Find<UIBattleRoll>() is not null, "the zoom to end");
        Assert.Equal(hasScroll, !game.IsBattleOpen);

        game.AwaitOpening();
        Assert.True(game.CanTap("Pause") && HerosMovementController.instance!.Enabled);
    }

    [Theory]
    [InlineData(true, 500, 53), InlineData(false, 500, 53), InlineData(true, 40, 28)]
    public void The_opening_ends_whatever_zooms_it_is_given(bool isSpringy, float endZoom, float startZoom)
    {
        using var game = GameDriver.BeforeLoneBattle(new BattleOrder("1-1-6"), Beginner);
        // Waits no longer than the camera needs to appear, so that the zooms are replaced while
        // the opening is still to run.
        game.Until(() => Camera.Main is not null, "the camera");
        var (rig, opening) = (Camera.Main!.Object.Require<CameraRig>(), GameplayOpeningHandler.instance!);
        (rig.springyZoom, rig.originalZoomDist, rig.nearestZoom) = (isSpringy, endZoom, 28);
        (opening.useCustomOriginalZoom, opening.useCustomStartingZoom, opening.startingZoom) = (true, true, startZoom);

        game.AwaitOpening();
        game.Wait(1);

        // An end zoom of 500 must not leave the camera beyond its furthest distance; the 0.01
        // allows for rounding.
        Assert.InRange(rig.zoomDist, rig.nearestZoom, rig.furthestZoom + 0.01f);
    }

    /// <summary>
    /// The first two rows have stages without a level. The third uses a stage that other tests do
    /// play, so there it is the mode that is at fault.
    /// </summary>
    [Theory]
    [InlineData(PLAY_MODE.CLASSIC, "9-9-9"), InlineData(PLAY_MODE.CLASSIC, "1-1"), InlineData((PLAY_MODE)0, "1-1-6")]
    public void A_battle_without_a_level_leads_back_to_the_menus(PLAY_MODE mode, string stage)
    {
        using var game = GameDriver.Start(Beginner with { Prepare = save => save.playerData.isNewUser = true });
        game.Until(() => game.ScreenName == "MAIN", "the menus");
        (Core.gameData.playMode, Core.gameData.selectMap) = (mode, stage);

        var errors = game.Tolerating(() =>
        {
            Scenes.Load(SceneNames.Gameplay, LoadMode.Additive);
            Core.SetActive(false);
            game.Wait(1);
        });

        Assert.Contains("no level", Assert.Single(errors));
        Assert.Equal((SceneNames.Menu, "MAIN"), (Scenes.Active.Name, game.ScreenName));
        Assert.Null(Scenes.Named(SceneNames.Gameplay));
    }

    [Theory]
    [InlineData("1-1-3", true, 1), InlineData("1-1-3", false, 0), InlineData("1-1-6", true, 0), InlineData("1-2-1", true, 0)]
    public void A_new_player_is_counted_once_into_each_of_the_first_stages(string stage, bool isNew, int events)
    {
        var options = Beginner with { Prepare = save => save.playerData.isNewUser = isNew };
        using var game = GameDriver.BeforeLoneBattle(new BattleOrder(stage), options);
        var logged = new List<string>();
        // Attached before the first steps, in which the events are expected.
        game.Logged = (_, line) => logged.Add(line);

        game.Step(3);
        // Loading the battle a second time must not log the events again, so the count stays at
        // one for a new player in 1-1-3.
        Scenes.Load(SceneNames.Gameplay);
        game.Step(3);

        Assert.Equal(events, logged.Count(line => line.EndsWith($"design FTUE:Gameplay:{stage}:Start")));
        Assert.Equal(events, logged.Count(line => line.EndsWith("Tutorial 3 Start")));
        Assert.Null(BattleContext.Tutorial);
        Assert.True(GameplayInitializer.instance!.heroObject.ActiveSelf);
    }

    [Fact]
    public void The_speed_is_remembered_and_counts_only_during_the_waves()
    {
        using var fray = new Fray(prepare: save => save.gameSetting.speedUp = 7);
        fray.Game.Tap("Speed");
        Assert.Equal((1, 2), (Time.Scale, Core.userPrefs.gameSetting.speedUp));

        fray.Game.StartWaves();
        // The saved 7 is not one of the speeds, and the first tap turns it into 2, though time
        // still runs at 1 before the waves. During them each tap moves on from 2 to 1 and then to
        // 1.5.
        foreach (var scale in new[] { 2, 1, 1.5f })
        {
            Assert.Equal(scale, Time.Scale);
            fray.Game.Tap("Speed");
        }
    }

    [Theory]
    [InlineData(LevelState.Building, LevelState.SpawningEnemies), InlineData(LevelState.Lose, LevelState.Lose)]
    public void An_automatic_start_begins_the_waves_but_never_a_second_time(LevelState before, LevelState after)
    {
        using var arena = new Arena();
        arena.Level.ChangeLevelState(before);
        var button = new SceneObject("Start");
        arena.Level.Object.Add(new AutoStartWave { objectsNeedToBeHidden = [button] });

        // The start is due between 4.8 s and 5.2 s. A battle already lost keeps its state then,
        // but the button is hidden all the same.
        arena.Game.Wait(4.8f);
        Assert.Equal(before, arena.Level.levelState);
        arena.Game.Wait(0.4f);
        Assert.Equal((after, false), (arena.Level.levelState, button.ActiveSelf));
    }
}
