/*
 * Puts one fault at a time on a live menu and checks that Wholeness reports it in fitting words.
 * Break prepares the screen; the test then steps the game and looks after each frame, until a
 * lasting fault makes the look throw or the time is up. The case "nothing" is the counter-check,
 * which has to stay silent.
 */
using Wyrmhold.Content;
using Wyrmhold.Dev;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Game.Tests;

/// <summary>The monkey's eye for a broken screen, on probe screens that are broken on purpose.</summary>
public sealed class WholenessTests : MenuTest
{
    [Theory]
    [InlineData("nothing", null)]
    [InlineData("a popup left over the next screen", "opened over MAIN, is shown over CARD")]
    [InlineData("a bar without its home button", "The top bar on CARD shows")]
    [InlineData("a key in place of words", "\"u550\" stands where words belong")]
    [InlineData("a text too long for its box", "is cut off by its box")]
    [InlineData("a see-through cover over a button", "no press reaches it")]
    public void A_broken_screen_is_seen_once_it_has_lasted(string breakage, string? seen)
    {
        Break(breakage);
        var eye = new Wholeness();

        var failure = Record.Exception(() =>
        {
            // Five seconds' worth of frames, 300 at a rate of 60, give a fault the time to last.
            for (var frame = 0; frame < 5 * Time.TargetFrameRate; frame++)
            {
                Game.Step();
                eye.Look();
            }
        });

        // IsType turns down another kind of exception, or none, so a crash cannot pass for a
        // finding.
        if (seen is null) Assert.Null(failure);
        else Assert.Contains(seen, Assert.IsType<DriverException>(failure).Message);
    }

    void Break(string breakage)
    {
        // The popup has to open before the switch below, or it would not be left over from the
        // earlier screen.
        if (breakage == "a popup left over the next screen")
            Core.ui.popup.ShowMessage("Saved");
        if (breakage is "a popup left over the next screen" or "a bar without its home button")
        {
            Core.ui.SwitchFragment(FragmentID.CARD);
            AwaitScreen(FragmentID.CARD);
        }

        // Read after the switch, so that the fault lands on the screen now shown.
        var screen = Screens.currentFragment!.rectTransform;
        switch (breakage)
        {
            case "a bar without its home button":
                Core.ui.Header!.btnHome.Object.SetActive(false);
                break;
            case "a key in place of words":
                Blank(20, text: "u550").Sized(200, 40).Transform.SetParent(screen, false);
                break;
            case "a text too long for its box":
                var name = Blank(20, text: "A name far too long for the little box that it was given").Sized(60, 24);
                name.Transform.SetParent(screen, false);
                break;
            case "a see-through cover over a button":
                Catcher().Fill().Transform.SetParent(screen, false);
                break;
        }
    }
}
