/*
 * Builds the row of personal rewards and moves it by its arrows. CreatePersonalItem adds one item
 * for each target of the current period to the list that the rest of the screen refreshes. Scroll
 * starts a glide towards a new position, and ShowArrows hides an arrow when there is nothing
 * further that way.
 */
namespace Corvane.Wyrmhold.UI;

// The row of the player's own rewards, and its arrows.
public sealed partial class UIFragment_Endless
{
    const float RewardsPerStep = 2;

    /// <summary>The scroll position that counts as the right end.</summary>
    const float FarEnd = 0.99f;

    public LayoutRect personalContent;
    public ScrollView scrollRect;
    public SceneObject leftButtonObj, rightButtonObj;

    readonly List<UIEndlessPersonalItem> personalItems = [];
    /// <summary>
    /// The running or last glide, kept so that a new one can stop it.
    /// </summary>
    Routine? scrolling;

    public void CreatePersonalItem()
    {
        var ladder = EndlessPeriodSetting.Current.GetPeriod(Core.cache.currentEndlessID).targetAndRewards;
        foreach (var (index, rung) in ladder.Index())
        {
            var item = InstantiateAt(Core.coreTemplates.endlessPersonalItem, personalContent, false);
            item.Setup(rung, index, isLast: index == ladder.Count - 1, this);
            personalItems.Add(item);
        }

        ShowArrows();
    }

    /// <param name="dir">"left" or "right".</param>
    public void Scroll(string dir)
    {
        var from = scrollRect.HorizontalPosition;
        // A share of the scroll range: with 10 rewards, 2 / 10 moves it by 0.2. Max guards the
        // division while the row is empty.
        var step = RewardsPerStep / Math.Max(1, personalItems.Count);
        // Without this, two glides would write the position in the same frames and pull against
        // each other.
        StopRoutine(scrolling);
        scrolling = StartRoutine(Glide(from, Maths.Clamp01(dir == "right" ? from + step : from - step)));
    }

    IEnumerator Glide(float from, float to)
    {
        // Lasts one second, and gives way as soon as the player drags the row. Min keeps the last
        // frame from overshooting.
        for (var seconds = 0f; seconds < 1 && !scrollRect.IsDragging;)
        {
            yield return Wait.EndOfFrame;
            seconds += Time.Delta;
            scrollRect.HorizontalPosition = float.Lerp(from, to, MathF.Min(1, seconds));
        }
    }

    void ShowArrows()
    {
        var position = scrollRect.HorizontalPosition;
        var canScroll = personalContent.Width > scrollRect.Viewport.Width;
        leftButtonObj.SetActive(canScroll && position > 0);
        rightButtonObj.SetActive(canScroll && position < FarEnd);
    }
}
