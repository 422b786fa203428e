namespace Wyrmhold.Content.Battle;

/// <summary>Has the roulette's pointer flick and tick as the slots pass under it, and cheers the prize.</summary>
public sealed class RouletteClapper : Component
{
    const float FlickDegrees = 24;
    const float ReturnDegreesPerSecond = 160;

    public Transform pointer;

    int slot;
    float flick;

    protected override void OnStart() => Object.Require<RouletteHandler>().applyResult +=
        _ => Object.Require<SoundLoader>().AudioSourcePlayOneShot(Sounds.RouletteWin);

    protected override void OnFrame()
    {
        var turn = Object.Require<RouletteHandler>().roulette.Transform.LocalEulerAngles.Z / 360;
        var under = Maths.RoundToInt(turn * BattleArt.WheelSlots) % BattleArt.WheelSlots;
        if (under != slot)
        {
            (slot, flick) = (under, FlickDegrees);
            Object.Require<SoundLoader>().AudioSourcePlay();
        }

        flick = Maths.MoveTowards(flick, 0, ReturnDegreesPerSecond * Time.UnscaledDelta);
        pointer.LocalEulerAngles = new Vector3(0, 0, flick);
    }
}
