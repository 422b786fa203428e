/*
 * Gives the popup and screen tests a real menu in which the main and card screens are replaced by
 * probes. The constructor registers the probes, loads the menu scene and waits for the main
 * screen, so a test starts with that screen open and an empty record. Each probe appends the calls
 * it gets to the static Heard list, and the tests compare the joined text, which checks order as
 * well as content.
 */
using Wyrmhold.Content;
using Wyrmhold.Dev;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Game.Tests;

/// <summary>The real menu scene, whose main and card screens are probes that write down what happens to them.</summary>
public abstract class MenuTest : IDisposable
{
    protected MenuTest()
    {
        Game = GameDriver.Empty(new() { Profile = Profile.Beginner });
        Game.MountBundles();
        // The list is static and outlives a test, so leftovers have to go. The second clearing
        // below drops what the opening of the main screen itself has caused.
        Probe.Heard.Clear();
        // Both screens must be registered before the scene loads, because the menu opens MAIN on
        // its own.
        MenuTemplates.AddScreen(FragmentID.MAIN, () => ProbeScreen("main"));
        MenuTemplates.AddScreen(FragmentID.CARD, () => ProbeScreen("card"), FragmentBgID.CHEST, FragmentAnimationType.FADE);
        Scenes.Load(SceneNames.Menu);
        AwaitScreen(FragmentID.MAIN);
        Probe.Heard.Clear();
    }

    protected static UIFragmentController Screens => Core.ui.fragmentController;

    protected static UIPopupController Popups => Core.ui.popupController;

    protected static string Heard => string.Join(", ", Probe.Heard);

    protected GameDriver Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void AwaitScreen(FragmentID id) => Game.Until(() => Game.ScreenName == $"{id}", $"the screen {id}");

    /// <summary>Taps a control and waits for all that follows from it.</summary>
    protected void Tap(string name)
    {
        // The second of waiting lets the button's animation end, so that "finish" is on record
        // before the next step.
        Game.Tap(name);
        Game.Wait(1);
    }

    /// <summary>
    /// The button sends the value 7, so a click is recorded as "probe 7".
    /// </summary>
    static Probe ProbeScreen(string name) =>
        MenuScreen<Probe>(name, _ => [MenuButton("probe", Tone.Primary).Sends("probe", 7).At(Align.BottomLeft, 16, 16)]);

    protected sealed class Probe : BaseFragment
    {
        /// <summary>
        /// When set, the screen answers a request to leave with a refusal.
        /// </summary>
        public bool staysPut;

        public static List<string> Heard { get; } = [];

        /// <summary>
        /// Both probes share one list, so the name tells them apart. The page shows whether the
        /// parameters of the request have arrived.
        /// </summary>
        public override void Idle() => Heard.Add($"{Name} idle {GetParam<int>("page")}");

        public override void Back() => Heard.Add("back");

        public override void BeforeDismiss() => Heard.Add($"{Name} leaves");

        public override bool ShouldDismiss() => !staysPut;

        public override void OnButton_Touch(UIButton button, string name, int value, string message) => Heard.Add("touch");

        public override void OnButton_Hold(UIButton button, string name, int value, string message) => Heard.Add("hold");

        public override void OnButton_Clicked(UIButton button, string name, int value, string message) =>
            Heard.Add($"{name} {value}");

        public override void OnButton_FinishAnimation(UIButton button, string name, int value, string message) =>
            Heard.Add("finish");
    }
}
