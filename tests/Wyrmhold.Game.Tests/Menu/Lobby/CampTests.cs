/*
 * Watches the camp's walkers, trophies, hero and camera, and the hero of the loading screen, while
 * the game runs frame by frame. Start has to come first in each test, because the lookups in the
 * scenes find their objects only once the main screen is up. Where the moment of a change isn't
 * fixed, the tests wait for a condition with Game.Until; where a single frame matters, they step
 * or don't step at all.
 */
using Wyrmhold.Dev;
using static Corvane.Wyrmhold.UI.UIVarekWalk;

namespace Wyrmhold.Game.Tests;

/// <summary>The life in the 3D camp.</summary>
public sealed class CampTests : LobbyTest
{
    [Theory]
    [InlineData(Profile.Beginner, 1, 1), InlineData(Profile.Veteran, 3, 4)]
    public void Walkers_and_trophies_follow_what_the_player_has(Profile profile, int walking, int trophies)
    {
        Start(profile: profile);
        // A walker without children carries no figure, so only those with a child are counted.
        var walkers = Scenes.FindAll<UICharacterWalk>().Where(walker => walker.Transform.ChildCount > 0).ToList();
        Assert.Equal(walking, walkers.Count);
        Assert.Equal(trophies, Core.ui.fragmentController.lockStageObjs.Count(trophy => trophy.ActiveSelf));

        // More than a whole round, so that the way from the last path to the first is taken too.
        var (first, states, travelled) = (walkers[0], new HashSet<UICharacterWalk.CHAR_STATE>(), 0f);
        // Fifty seconds of frames, taken singly because a jump shows only between two neighbouring
        // frames.
        for (var frame = 0; frame < 50 * Time.TargetFrameRate; frame++)
        {
            var from = first.Transform.Position;
            Game.Step();
            states.Add(first.state);
            travelled += Vector3.Distance(from, first.Transform.Position);
            // A figure that jumped where one path meets the next would move further than 0.3 in
            // one frame.
            Assert.InRange(Vector3.Distance(from, first.Transform.Position), 0, 0.3f);
        }

        Assert.Contains(UICharacterWalk.CHAR_STATE.IDLE, states);
        Assert.True(travelled > 22, $"It walked only {travelled}.");
    }

    [Fact]
    public void Every_route_is_a_closed_round_of_curves()
    {
        Start();
        var routes = Scenes.Find<UICharacterWalk>()!.routeSetting;
        for (var route = 0; route < routes.GetRoutesCount(); route++)
        {
            var paths = routes.GetPathCountWithRoutes(route);
            for (var path = 0; path < paths; path++)
            {
                var end = routes.GetNodesWithRoutes(route, path)[^1];
                // The modulo closes the round: with three paths, path 2 is compared with (2 + 1) %
                // 3 = path 0.
                var next = routes.GetNodesWithRoutes(route, (path + 1) % paths);
                Assert.Equal(4, routes.GetNodeCountWithRouteAndPath(route, path));
                Assert.Equal(0, Vector3.Distance(end, next[0]), 0.01);
            }
        }

        // The count itself is one past the last route, and has to throw rather than wrap round to
        // the first.
        Assert.Throws<IndexOutOfRangeException>(() => routes.GetPathCountWithRoutes(routes.GetRoutesCount()));
    }

    [Fact]
    public void The_loading_hero_takes_turns_at_idling_and_attacking_slowly()
    {
        Start();
        var hero = Template.Copy(Core.coreTemplates.loading.GetInChildren<LoadingCharacter>(includeInactive: true)!);
        var animator = hero.cardParent.Object.GetInChildren<Animator>()!;
        // Clip and speed have to match in the same frame. The second "attack" proves that the hero
        // goes back to it after idling.
        foreach (var (clip, speed) in ((string, float)[])[("attack", 0.5f), ("idle", 1), ("attack", 0.5f)])
            Game.Until(() => animator.CurrentClip?.Name.Contains(clip) == true && animator.Speed == speed, clip, 20);
    }

    // The frame after the loading screen appears is the one that readies the battle, and it can last a second or more.
    [Fact]
    public void The_loading_hero_is_introduced_before_a_frame_has_passed()
    {
        Start();
        var hero = Template.Copy(Core.coreTemplates.loading.GetInChildren<LoadingCharacter>(includeInactive: true)!);
        // No frame is stepped between the copy and these checks, so texts and pictures have to be
        // filled in by the copying itself.
        Assert.NotEqual("", hero.cardNameText.text);
        Assert.NotEqual("", hero.cardDescText.text);
        Assert.All([hero.cardTypeImage, hero.uiSkill.skill1, hero.uiSkill.skill2], picture => Assert.NotNull(picture.Sprite));
    }

    [Fact]
    public void The_hero_trains_rests_and_comes_back_in_what_he_wears()
    {
        // The weapon is in the save before the game starts, so the hero has to be dressed from it.
        Start(save => save.avatarData.AvatarDataDict["WEAPON"] = "tw002");
        var hero = Scenes.Find<UIVarekWalk>()!;
        Assert.Equal("tw002", hero.GetInChildren<PartsHandler>()!.currentIDWeapon);
        Game.Until(() => hero.woodAnimation.IsPlaying, "a blow to land");

        // Every state in its declared order and then ATTACK again. Each wait starts where the last
        // one ended, so the hero has to go through a whole round.
        foreach (var state in (VAREK_STATE[])[.. Enum.GetValues<VAREK_STATE>(), VAREK_STATE.ATTACK])
            Game.Until(() => hero.state == state, $"{state}", 30);
        Assert.Equal(TrainingYaw, hero.Transform.EulerAngles.Y, tolerance: 0.1);
        Game.Until(() => hero.woodAnimation.IsPlaying, "a blow after his rest");
    }

    [Fact]
    public void A_drag_turns_the_camera_within_its_limits_but_not_under_a_popup()
    {
        Start();
        var (left, right) = (new Vector2(300, 300), new Vector2(707, 300));
        // Eight drags of 407 pixels each way are enough to reach the limit, and the yaw has to
        // rest there: 55 after dragging right, 137 after dragging left.
        foreach (var (from, to, yaw) in ((Vector2, Vector2, float)[])[(left, right, 55), (right, left, 137)])
        {
            for (var drag = 0; drag < 8; drag++)
                Game.Drag(from, to);
            Assert.Equal(yaw, Camera.Main!.Transform.LocalEulerAngles.Y, tolerance: 0.1);
        }

        Game.Tap("setting");
        // A drag to the right would lower the yaw from 137 if the popup let it through.
        Game.Drag(new(30, 20), new(437, 20));
        Assert.Equal(137, Camera.Main!.Transform.LocalEulerAngles.Y, tolerance: 0.1);
    }
}
