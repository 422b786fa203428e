namespace Wyrmhold.Dev;

/// <summary>
/// Looks after each step of random play for a screen that a player would call broken: a popup over a screen that did not
/// open it, a top bar that is not the one that the screen asks for, a key or an id in place of words, a text cut off by its
/// box, and a control that shows but takes no press. A flaw counts only once it has lasted, so that what is merely on its
/// way (a slide, a fade, a text that is filled in the next frame) passes.
/// </summary>
public sealed partial class Wholeness
{
    /// <summary>Screens that take the top bar away while they show a reward.</summary>
    static readonly FragmentID[] Revealing = [FragmentID.CHEST, FragmentID.ACHIEVEMENT, FragmentID.ENDLESS];

    readonly Dictionary<string, (double Since, int Looks)> flaws = [];

    /// <summary>Throws when a flaw has lasted long enough to be seen.</summary>
    public void Look()
    {
        var now = Time.RealTime;
        var found = Find().DistinctBy(flaw => flaw.Key).ToDictionary(flaw => flaw.Key);
        foreach (var key in flaws.Keys.Where(key => !found.ContainsKey(key)).ToList())
            flaws.Remove(key);
        foreach (var (key, flaw) in found)
        {
            var (since, looks) = flaws.GetValueOrDefault(key, (now, 0));
            flaws[key] = (since, looks + 1);
            if (looks + 1 >= MinimumLooks && now - since >= flaw.Seconds)
                throw new DriverException($"{flaw.Message} (for {now - since:0.0} s)");
        }
    }

    /// <summary>Forgets flaws in the making, when the game has been away or started again.</summary>
    public void Forget() => flaws.Clear();

    const int MinimumLooks = 3;

    readonly record struct Flaw(string Key, string Message, float Seconds);

    static UISystem? Menu => Core.ui is { IsRunning: true } menu && Scenes.Active.Name == SceneNames.Menu ? menu : null;

    IEnumerable<Flaw> Find()
    {
        if (Menu is not { fragmentController: var screens, popupController: var popups } menu
            || screens.isProcessing || screens.GetCurrentFragementFlow() is not { } screen)
            return [];

        return [
            .. StrayPopups(screen, popups),
            .. BarFlaws(screen, menu, popups),
            .. UnreadableTexts(),
            .. DeadControls(menu, popups),
        ];
    }

    static IEnumerable<Flaw> StrayPopups(UIFragmentController.FragmentFlow screen, UIPopupController popups)
    {
        foreach (var flow in popups.existingPopupFlows)
        {
            if (flow.screen is not { } opener || opener == screen
                || flow.flowStatus is UIPopupController.FlowStatus.TRASH or UIPopupController.FlowStatus.GONE)
                continue;

            yield return new(
                $"stray {flow.flowIndex}",
                $"The popup {flow.popup.GetType().Name} ({flow.popup.Name}), opened over {opener.fragmentParam.fragmentID}, "
                + $"is shown over {screen.fragmentParam.fragmentID}.",
                0.5f);
        }
    }
}
