/*
 * Checks the gestures that the input controller reports for a mouse, and the purchase of a tower
 * by pointing at a pad. The first test records events as words in one list, so their order is
 * checked too; the second moves the cursor with CursorOn and hands its position to the battle's
 * display.
 */
using Wyrmhold.Dev;
using static Wyrmhold.Game.Tests.Battle.Fray;

namespace Wyrmhold.Game.Tests.Battle;

/// <summary>What the battle offers to a scheme that treats the mouse as a mouse.</summary>
public sealed class MouseTests : IDisposable
{
    readonly Fray fray = new();

    GameDriver Game => fray.Game;

    public void Dispose() => fray.Dispose();

    [Fact]
    public void The_button_and_the_wheel_make_gestures_of_their_own()
    {
        var (input, heard, ground) = (InputController.instance, new List<string>(), new Vector2(200, 200));
        input.tapped += Note("tap");
        input.startedHold += Note("hold");
        input.startedDrag += Note("drag");
        input.released += Note("up");
        input.spunWheel += wheel => heard.Add($"wheel{wheel.zoomAmount}");
        input.mouseWheelSensitivity = 2;

        Game.Tap(ground);
        Game.Hold(ground, 1);
        Game.Drag(ground, ground + new Vector2(3, 0));
        Game.Wheel(ground, -2);
        Game.Tap("Speed");

        // The wheel's -2 is multiplied by the sensitivity of 2, giving -4. The last tap lands on a
        // button, hence the exclamation marks.
        Assert.Equal("tap up hold up drag up wheel-4 tap! up!", string.Join(' ', heard));

        Action<PointerActionInfo> Note(string gesture) => pointer =>
        {
            if (pointer is MouseButtonInfo) heard.Add(pointer.startedOverUI ? $"{gesture}!" : gesture);
        };
    }

    [Theory]
    [InlineData(2, 2), InlineData(0, 1)]
    public void A_card_is_bought_under_the_cursor_unless_the_pad_there_is_taken(int pad, int towers)
    {
        fray.Build(0);
        Card(Ballista).SetFreeTower();
        Game.Tap("Card c005");
        Hud.MoveGhostToCenter();
        // The ghost is left over pad 1 on purpose: the tower must go to the pad under the cursor
        // given at placing.
        Hud.TryMoveGhost(CursorOn(1));

        Hud.TryPlaceTower(CursorOn(pad));

        // Pad 0 is already built on, so a purchase there fails, leaving one tower and the free
        // tower unspent. On pad 2 there are two and it is spent.
        Assert.Equal((towers, towers == 1), (Towers.Count, Card(Ballista).tower.isFreeTower));
        Assert.Contains(Towers, tower => tower.Transform.Position == BattleHands.Pad(pad));
    }

    MouseCursorInfo CursorOn(int pad)
    {
        Controls.Move(GameDriver.ScreenPointOf(BattleHands.Pad(pad)));
        Game.Step();
        return new MouseCursorInfo { currentPosition = Controls.PointerPosition };
    }
}
