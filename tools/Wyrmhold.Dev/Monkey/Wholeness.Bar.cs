namespace Wyrmhold.Dev;

// The top bar shows what the screen's setting asks for, whatever road led to the screen.
public sealed partial class Wholeness
{
    const float BarSeconds = 1;

    IEnumerable<Flaw> BarFlaws(UIFragmentController.FragmentFlow screen, UISystem menu, UIPopupController popups)
    {
        var id = screen.fragmentParam.fragmentID;
        if (id == FragmentID.UNDEFINED || menu.Header is not { } header)
            yield break;

        var shown = header.Object.ActiveInHierarchy;
        if (!shown)
        {
            if (id is not (FragmentID.AGE or FragmentID.NAME))
                yield return new("bar hidden", $"The top bar is hidden on {id}.", BarSeconds);
            yield break;
        }

        if (id is FragmentID.AGE or FragmentID.NAME)
        {
            yield return new("bar shown", $"The top bar shows on {id}.", BarSeconds);
            yield break;
        }

        if (IsAway(header))
        {
            if (!Revealing.Contains(id))
                yield return new("bar away", $"The top bar has slid away on {id}, which shows no reward.", BarSeconds);
            yield break;
        }

        var onMain = id == FragmentID.MAIN;
        var wanted = new BarLook(
            Profile: onMain,
            Currencies: id != FragmentID.SELECT_TEAM,
            Back: !onMain,
            Home: onMain ? "setting" : "home");
        var seen = new BarLook(
            header.profileObj.ActiveInHierarchy,
            header.energyObj.ActiveInHierarchy && header.gemObj.ActiveInHierarchy && header.coinobj.ActiveInHierarchy,
            header.btnBack.ActiveInHierarchy && header.btnBack.Get<UIButton>() is { Enabled: true },
            header.btnHome.Object.ActiveInHierarchy ? header.btnHome.eventName : "none");

        // Profile and money are the screen's own; the two buttons may be taken away by a tutorial step.
        if (seen with { Back = wanted.Back, Home = wanted.Home } != wanted)
            yield return new($"bar {id}", $"The top bar on {id} shows {seen}, where the screen asks for {wanted}.", BarSeconds);

        if ((seen.Back, seen.Home) == (wanted.Back, wanted.Home) || IsLessonHiding(onMain, popups))
            yield break;

        yield return new(
            $"bar buttons {id}", $"The top bar on {id} shows {seen}, where the screen asks for {wanted}.", BarSeconds);
    }

    /// <summary>
    /// While the intro lasts, a lesson may take the bar's two buttons away: on the main screen, where it leads the player
    /// from control to control; while it points at something or speaks; and in a card's detail. Anywhere else, and after
    /// the intro, the bar is the screen's.
    /// </summary>
    static bool IsLessonHiding(bool onMain, UIPopupController popups)
    {
        if (Core.userPrefs.playerData.isTutorial || Core.userPrefs.tutorialData.tutorialStep == TUTORIAL_STEP.TUTORIAL_COMPLETE)
            return false;

        return onMain || popups.isPopupExising || IsTutorialBusy()
            || Scenes.FindAll<UIFragment_CardPreview>().Any(detail => detail.Object.ActiveInHierarchy);
    }

    /// <summary>The bar is sliding, or has slid off the screen for a reveal.</summary>
    static bool IsAway(UIFragment_Header header) =>
        header.Get<ClipPlayer>() is { IsPlaying: true }
        || header.Transform.Find("Header") is not LayoutRect bar
        || !bar.Object.ActiveSelf
        || bar.AnchoredPosition != Vector2.Zero;

    static bool IsTutorialBusy() =>
        Scenes.FindAll<TutorialMask>().Any(mask => mask.Object.ActiveInHierarchy)
        || Scenes.FindAll<TutorialHand>().Any(hand => hand.Object.ActiveInHierarchy)
        || Scenes.FindAll<TutorialGuider>().Any(guider => guider.Object.ActiveInHierarchy);

    readonly record struct BarLook(bool Profile, bool Currencies, bool Back, string Home);
}
