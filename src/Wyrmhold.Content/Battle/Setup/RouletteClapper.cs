/*
 * Follows the wheel's angle each frame and works out which slot is under the pointer. A change of
 * slot flicks the pointer, plays the tick and puts a copy of that slot's prize in the showcase.
 * The handler's result event then changes the message and plays the winning sound.
 */
namespace Wyrmhold.Content.Battle;

/// <summary>Has the roulette's pointer flick and tick as the slots pass, shows what is under it, and cheers the prize.</summary>
public sealed class RouletteClapper : Component
{
    const float FlickDegrees = 24;
    const float ReturnDegreesPerSecond = 160;

    public Transform pointer;
    public UIText message;

    /// <summary>Where the prize under the pointer is shown large.</summary>
    public Transform showcase;

    /// <summary>
    /// The copy now in the showcase, owned here and destroyed before the next one is made.
    /// </summary>
    SceneObject? shown;
    int slot;
    float flick;

    RouletteHandler Handler => Object.Require<RouletteHandler>();

    SoundLoader Sound => Object.Require<SoundLoader>();

    protected override void OnStart() => Handler.applyResult += _ =>
    {
        message.text = Translate.T("roulette.won");
        Sound.AudioSourcePlayOneShot(Sounds.RouletteWin);
    };

    protected override void OnFrame()
    {
        var slots = Handler.slotTransforms;
        // With eight slots, an angle of 45 gives 0.875 * 8 = 7, so slot 7. An angle of 0 gives 8,
        // which the remainder turns into slot 0.
        var under = Maths.RoundToInt((1 - Handler.roulette.Transform.LocalEulerAngles.Z / 360) * slots.Count) % slots.Count;
        if (under != slot)
        {
            (slot, flick) = (under, FlickDegrees);
            Sound.AudioSourcePlay();
            Show(slots[slot].Child(0));
        }

        // Unscaled time keeps the pointer moving while the game is paused. A full flick takes 0.15
        // seconds to settle.
        flick = Maths.MoveTowards(flick, 0, ReturnDegreesPerSecond * Time.UnscaledDelta);
        pointer.LocalEulerAngles = new Vector3(0, 0, flick);
    }

    void Show(Transform prize)
    {
        message.text = Translate.T("roulette.spinning");
        showcase.Object.SetActive(true);
        shown?.DestroyNow();
        shown = Template.Copy(prize, showcase).At(0, 0).Object;
    }
}
