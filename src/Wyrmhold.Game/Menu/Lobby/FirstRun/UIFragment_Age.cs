/*
 * Builds a wheel of a hundred years with one blank entry among them, and saves the year that the
 * player confirms. Setup fills the list first, because the opening entry is looked up in it. After
 * that the scroll's events drive the looks: an entry loses its colour when scrolling begins, all
 * are rescaled on the move, and the one that comes to rest decides whether the OK button can be
 * used.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Asks for the year of birth where the player's country has an age limit for personalised ads.</summary>
public sealed class UIFragment_Age : BaseFragment
{
    public const float MAX_SCALE = 1.5f;

    const int Years = 100;

    /// <summary>How many years follow the blank entry, so that the wheel opens near a likely answer.</summary>
    const int YearsAfterBlank = 20;

    static readonly Color selectedColor = Color.White;
    static readonly Color unselectedColor = Color.Hex("#CBB087");

    public LayoutRect content;
    public EndlessScroll infinteScroll;
    public UIButton okButton;
    public LayoutRect centerObjRt;

    readonly List<UIAgeItem> ageItems = [];
    float initScale;

    public override void Setup()
    {
        base.Setup();
        CreateYear();
        infinteScroll.MoveBegan.AddListener(OnBeginScroll);
        infinteScroll.Moved.AddListener(OnScrolling);
        infinteScroll.Rested.AddListener(OnScrollStopped);

        var blank = ageItems[Years - YearsAfterBlank];
        infinteScroll.Init(blank.rectTransform);
        // Read before the blank is enlarged, because OnScrolling multiplies this scale by up to
        // MAX_SCALE.
        initScale = blank.localScale;
        blank.localScale = MAX_SCALE;
        // Called by hand for the opening entry, whose year of 0 keeps the OK button greyed out.
        OnScrollStopped(blank.rectTransform);
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName == "ok")
            Confirm();
        else if (eventName is "left" or "right")
            infinteScroll.MoveToCentre((eventName == "left" ? infinteScroll.PreviousItem : infinteScroll.NextItem)!);
    }

    static void OnBeginScroll(LayoutRect item) => EntryOf(item).text.Color = unselectedColor;

    static UIAgeItem EntryOf(LayoutRect item) => item.Object.Require<UIAgeItem>();

    void CreateYear()
    {
        List<int> years = [.. Enumerable.Range(Clock.Now.Year - Years, Years)];
        // In 2030 the wheel would run from 1930 to 2009, then the blank at index 80, then 2010 to
        // 2029.
        years.Insert(Years - YearsAfterBlank, 0);
        foreach (var year in years)
        {
            var item = InstantiateAt(Core.coreTemplates.ageItem, content, false);
            item.Setup(year);
            item.text.Color = unselectedColor;
            ageItems.Add(item);
        }
    }

    /// <summary>An entry swells as it comes within one place of the centre.</summary>
    void OnScrolling()
    {
        foreach (var item in ageItems)
        {
            // 1 at the centre, 0 from one item's width away; half a width gives 0.5, so 1.25 times
            // the initial scale.
            var nearness = 1 - MathF.Min(1, MathF.Abs(item.Transform.Position.X - centerObjRt.Position.X) / item.rectWidth);
            item.localScale = initScale * float.Lerp(1, MAX_SCALE, nearness);
        }
    }

    void OnScrollStopped(LayoutRect item)
    {
        EntryOf(item).text.Color = selectedColor;
        okButton.SetReady(EntryOf(item).year != 0);
    }

    void Confirm()
    {
        var year = EntryOf(infinteScroll.CurrentItem!).year;
        if (year == 0 || infinteScroll.Velocity.X > 0)
            return;

        Core.userPrefs.playerData.birthYear = year;
        Core.userPrefs.playerData.Save();
        UIFragment_DLC.ChooseAds();
        UIFragment_DLC.Go();
    }
}
