/*
 * Tests the battle camera by working the wheel and the pointer as a player would. Zoom and Drag
 * send the input through the driver and then wait, so that springs and glides have ended before
 * anything is measured. FloorAt turns a screen point into a place on the ground, which lets the
 * tests compare what lies under the pointer before and after. The last test drives a separate
 * orthographic view with the same gestures.
 */
using Wyrmhold.Dev;
using static Wyrmhold.Game.Tests.Battle.Fray;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class CameraTests : IDisposable
{
    static readonly Vector2 Middle = new(500, 330);

    readonly Fray fray = new();

    GameDriver Game => fray.Game;

    static CameraRig Rig => Hud.Object.Require<CameraRig>();

    public void Dispose() => fray.Dispose();

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_springs_back_from_both_limits()
    {
        var under = Rig.FloorAt(Middle);
        Zoom(3);
        Assert.InRange(Rig.CalculateZoomRatio(), 0.2f, 0.6f);
        // The ground under the pointer may shift by 1 at most, which a zoom about some other point
        // would not ensure.
        Assert.InRange(Vector3.Distance(under, Rig.FloorAt(Middle)), 0, 1);

        // Thirty notches go well past the limit. The wait inside Zoom gives the camera time to
        // spring back to it.
        Zoom(30);
        Assert.Equal(Rig.nearestZoom, Rig.zoomDist, 0.01f);
        Zoom(-30);
        Assert.Equal(Rig.furthestZoom, Rig.zoomDist, 0.01f);
    }

    [Fact]
    public void The_ground_follows_a_drag_but_never_past_the_edge_of_the_map()
    {
        // Zoomed in, the view is small against the map, which leaves room to drag.
        Zoom(30);
        var held = Rig.FloorAt(Middle);
        Drag(new Vector2(-90, 20));
        // The held point must now lie under the pointer's new place, 90 to the left and 20 up.
        Assert.InRange(Vector3.Distance(held, Rig.FloorAt(Middle + new Vector2(-90, 20))), 0, 0.3f);

        for (var i = 0; i < 6; i++) Drag(new Vector2(400, 200));
        // Six drags add up to 2400 by 1200, more than the map allows, so the screen's lower left
        // corner comes to rest on the map's lowest corner.
        Assert.InRange(Vector2.Distance(Rig.mapSize.Min, Rig.FloorAt(Vector2.Zero).XZ), 0, 0.1f);
    }

    [Theory]
    [InlineData(1, true), InlineData(0, false)]
    public void A_flick_glides_on_unless_time_stands_still(float timeScale, bool glides)
    {
        Zoom(30);
        Time.Scale = timeScale;
        Controls.Press(Middle);
        // The pointer goes 0, 20, 40 and 60 from the middle, one move a frame, so it is still
        // moving when it is let go.
        for (var frame = 0; frame < 4; frame++)
        {
            Game.Step();
            Controls.Move(Middle + new Vector2(20 * frame, 0));
        }

        Game.Step();
        var atRelease = Rig.lookPosition.X;
        Controls.Release(Controls.PointerPosition);
        Game.Step(2);
        // Time runs again before the check, so a glide that was only put off by the pause would
        // show as well.
        Time.Scale = 1;
        Game.Wait(1);

        // A flick to the right moves the view to the left, so x must fall by 0.5 to 5, or stay
        // within 0.01 when time stood still.
        Assert.InRange(atRelease - Rig.lookPosition.X, glides ? 0.5f : -0.01f, glides ? 5 : 0.01f);
    }

    [Fact]
    public void Turning_the_wheel_with_a_card_in_hand_neither_plays_nor_drops_it()
    {
        var mp = Mp;
        fray.Hands.Press(Card(Meteor).buyButton);
        Game.AwaitCamera();

        Zoom(3);

        // The card is still being placed and the mana is unspent, so the wheel counted neither as
        // a play nor as a cancel.
        Assert.Equal((GameUI.State.Building, mp), (Hud.state, Mp));
    }

    [Fact]
    public void A_shake_holds_still_during_a_pause_and_dies_down_afterwards()
    {
        Game.AwaitCamera();
        // The height is taken once the camera has settled, as it is the measure for both the shake
        // and its end.
        var rest = Rig.Transform.Position.Y;
        CameraShakingHandler.instance!.ShakeCamera(0);
        Game.Step(2);
        Assert.NotEqual(rest, Rig.Transform.Position.Y, 0.05f);

        Time.Scale = 0;
        var paused = Rig.Transform.Position;
        Game.Step(3);
        // The comparison is exact: with time at zero not even a small tremor is allowed.
        Assert.Equal(paused, Rig.Transform.Position);

        Time.Scale = 1;
        Game.Wait(2);
        Assert.Equal(rest, Rig.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void An_orthographic_view_is_dragged_over_its_area_and_zoomed_between_its_sizes()
    {
        var area = new SceneObject("Area").Add(new BoxCollider { Size = new Vector3(60, 0, 60) });
        var view = new SceneObject("View").Add(new Camera { Orthographic = true });
        (view.Transform.Position, view.Transform.EulerAngles) = (new Vector3(0, 20, -20), new Vector3(45, 0, 0));
        view.Object.Add(new OrthographicCameraController { areaCollider = area, minSize = 7.9f, maxSize = 8 });

        for (var i = 0; i < 4; i++) Drag(new Vector2(400, 0));
        // The area is 60 wide, so its left edge is at -30. The view's corner stops at -29.5, half
        // a unit inside it.
        Assert.Equal(-29.5f, view.ScreenToWorld(Vector3.Zero).X, 0.01f);

        Zoom(10);
        // The sizes allowed are only 0.1 apart, so ten notches overshoot and must end exactly on
        // the smaller one.
        Assert.Equal(7.9f, view.OrthographicSize);
    }

    void Zoom(float notches)
    {
        Game.Wheel(Middle, notches);
        // The wait covers the spring back from a limit, so callers read a camera at rest.
        Game.Wait(1.5f);
    }

    void Drag(Vector2 by)
    {
        Game.Drag(Middle, Middle + by);
        // Long enough for the glide after the release to end before the next drag or check.
        Game.Wait(0.6f);
    }
}
