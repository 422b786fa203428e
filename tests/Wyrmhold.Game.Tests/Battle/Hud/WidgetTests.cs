/*
 * Tests optional displays by building small versions of them in code and attaching them to a
 * battle or to an empty game. Those that follow the battle get a Fray, whose cards, waves and
 * currency drive them; the star row and the moving canvas need no level and run on an empty
 * GameDriver. Displays are made from the helpers of Ui, and the tests then read their texts,
 * sprites, positions and clips directly.
 */
using Wyrmhold.Content;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Game.Tests.Battle;

/// <summary>The displays that a battle scene may add to its HUD.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void The_build_panel_shows_the_card_in_hand_and_does_not_slide_in_again_for_the_next()
    {
        using var fray = new Fray();
        // The panel has to be set on the HUD before the first card is tapped, as that tap is what
        // slides it in.
        var panel = Fray.Hud.buildInfoUI = Template.Copy(Template.Build(() =>
        {
            var figures = new TowerInfoDisplay { dps = Label(), level = Label() };
            var canvas = ScreenCanvas("Build", 0, Node("Figures", figures.dps, figures.level).As(out LayoutRect box))
                .Having(figures);
            // Each clip raises its event at its very end, so the panel learns that it is fully in
            // or out only after half a second.
            var player = canvas.Object.Add(new ClipPlayer { PlayAutomatically = false })
                .With(new Clip("Show", 0.5f).Event(0.5f, "ShowEnd"), new Clip("Hide", 0.5f).Event(0.5f, "HideEnd"));
            return canvas.Having(new TowerUI { towerInfoDisplay = figures, panelRectTransform = box })
                .Object.Add(new BuildInfoUI { anim = player });
        }));

        fray.Game.Tap("Card c005");
        Assert.True(panel.anim.IsPlayingClip("Show"));
        // Wants two decimals and no leading zero, so 12.50 passes while an unfilled 0.00 fails.
        Assert.Matches(@"^[1-9]\d*\.\d\d$", panel.Get<TowerInfoDisplay>()!.dps!.Value);
        fray.Game.Wait(1);

        fray.Game.Tap("Card c009");
        // The panel is already in, so another card only changes its contents: no clip runs and the
        // canvas stays on.
        Assert.False(panel.anim.IsPlaying);
        Assert.True(panel.Get<Canvas>()!.Enabled);

        fray.Game.Tap("Card c009");
        Assert.True(panel.anim.IsPlayingClip("Hide"));
    }

    [Fact]
    public void A_tower_with_a_further_level_is_upgraded_from_its_panel_at_that_levels_price()
    {
        using var fray = new Fray();
        var tower = fray.Build();
        // Repeats the first level as a second one, so that an upgrade from index 0 to 1 exists.
        tower.levels = [tower.levels[0], tower.levels[0]];
        var left = Fray.Mp - tower.GetCostForNextLevel();
        Assert.True(fray.Hands.Select(tower));

        Fray.Hud.towerUI!.UpgradeButtonClick();

        // Besides taking the price, the upgrade also ends the selection.
        Assert.Equal((1, left, false), (tower.currentLevel, Fray.Mp, Fray.Hud.isTowerSelected));
    }

    [Fact]
    public void A_plain_ghost_jumps_to_its_first_spot_glides_to_the_next_and_shows_which_is_valid()
    {
        using var fray = new Fray();
        var body = new SceneObject("Ghost").Add<MeshRenderer>().Having(new SphereCollider());
        var ghost = body.Object.Add(
            new TowerPlacementGhost { material = Material.Lit(), invalidPositionMaterial = Material.Lit() });
        ghost.Initialize(Fray.Card(Fray.Ballista).tower);

        ghost.Move(Vector3.UnitX, Quaternion.Identity, validLocation: true);
        // The first move places the ghost at once, as there is no earlier spot to glide from.
        Assert.Equal((Vector3.UnitX, ghost.material), (body.Transform.Position, body.SharedMaterial));
        ghost.Move(Vector3.UnitX * 5, Quaternion.Identity, validLocation: false);
        // The material changes immediately, while the body is still at x = 1 and covers the way to
        // 5 only over the next frames.
        Assert.Equal((Vector3.UnitX, ghost.invalidPositionMaterial), (body.Transform.Position, body.SharedMaterial));
        fray.Game.Wait(0.5f);
        Assert.Equal(5, body.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void The_wave_bar_appears_with_the_first_wave_and_fills_as_it_runs()
    {
        using var fray = new Fray();
        var (count, bar, gems) = (Label(), Image(), Blank(20));
        var canvas = ScreenCanvas("Waves", 0, count, bar, gems)
            .Having(new WaveUI { display = count, waveFillImage = bar }).Having(new CustomGemUI { display = gems });
        fray.Game.Step(2);
        // The gem count is filled in before any wave, while the wave display stays hidden until
        // the first one.
        Assert.Equal((false, $"{Fray.Save.playerData.Gem}"), (canvas.Enabled, gems.Value));

        fray.Game.StartWaves();
        // Caught while partly filled, which shows that the bar grows with the wave and does not
        // jump to the end.
        fray.Game.Until(() => bar.Fill is > 0.2f and < 1, "the bar to fill");

        Assert.Equal((true, $"1/{Fray.Level.waveManager.totalWaves}"), (canvas.Enabled, count.Value));
    }

    /// <summary>
    /// Scores outside the row are cut to its range: -1 lights none, and 5 lights the three there
    /// are.
    /// </summary>
    [Theory]
    [InlineData(-1, 0), InlineData(2, 2), InlineData(5, 3)]
    public void The_plain_star_row_lights_no_more_stars_than_it_has(int score, int lit)
    {
        using var game = Dev.GameDriver.Empty();
        var row = new ScorePanel { starImages = [Image(), Image(), Image()], achievedStarSprite = Icons.Crown };

        row.SetStars(score);

        // Counts from the left and stops at the first unlit star, so a gap in the row would fail
        // too.
        Assert.Equal(lit, row.starImages.TakeWhile(star => star.Sprite == Icons.Crown).Count());
    }

    [Fact]
    public void Tiles_that_are_lit_one_by_one_bring_the_buttons_with_the_last_star()
    {
        using var fray = new Fray();
        var screen = CustomEndGameScreen.instance!;
        screen.ShowFirstReward();
        foreach (var tile in screen.stageMaterials.Take(3))
        {
            // Checked before each of the three tiles, so the button may not appear after the first
            // or the second.
            Assert.False(screen.nextLevelButton.ActiveSelf);
            screen.StartRoutine(screen.Lerp(tile.Transform));
            fray.Game.Wait(0.3f);
            Assert.True(tile.materialEffectObj!.ActiveSelf);
        }

        Assert.True(screen.nextLevelButton.ActiveSelf);
    }

    /// <summary>
    /// The offset adds 10 to both axes, and then the centre is kept half the content's size from
    /// the edges. So 0,0 becomes 10,10 and is pushed to 100,50, while 400,300 just becomes 410,310.
    /// At the far side 1010,610 is pulled back to 1004,571, which puts the content's edges at 1104
    /// and 621.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 50), InlineData(400, 300, 410, 310), InlineData(1000, 600, 1004, 571)]
    public void A_moving_canvas_stays_in_view(float x, float y, float shownX, float shownY)
    {
        using var game = Dev.GameDriver.Empty();
        var content = Node("Content").Sized(200, 100);
        var canvas =
            ScreenCanvas("Moving", 0, content).Object.Add(new MovingCanvas { content = content, offset = new Vector2(10) });

        canvas.TryMove(new Vector3(x, y, 0));

        Assert.Equal(new Vector2(shownX, shownY), canvas.Transform.Position.XY);
    }
}
