/*
 * Runs the free draw: a weighted pick chooses the card, the chest stage opens, and a preview then
 * shows the result. Nothing is granted until "claim" passes to the preview, so a redraw simply
 * drops the earlier card. The preview is null while the chest opens, which makes claim, redraw and
 * skip do nothing in that time.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Lets a new player draw a free card, on the device and as often as they like, until they claim one.</summary>
public sealed class UIFragment_FirstDraw : BaseFragment
{
    public const string ChestId = "box014";

    public UITutorialFirstDrawGuider tutorialGuider;
    public ChestStage stage;
    public SceneObject titleObj;
    public UIButton openButton;
    public UIFirstDraw_CardPreview? cardPreview;
    public ChestItemReward reward = new();

    /// <summary>The speech box has been sent away.</summary>
    public bool playTutorOut;

    /// <summary>
    /// Picks twice by weight, first a group and then a reward inside it, so a reward's weight
    /// counts only against others of its group.
    /// </summary>
    public static ChestItemReward RandomCard()
    {
        var groups = ChestSetting.Current.FindChestConfig(ChestId).items;
        var rewards = groups[WeightController.RandomWeihgt(groups.ConvertAll(group => group.weight))].rewards;
        return rewards[WeightController.RandomWeihgt(rewards.ConvertAll(candidate => candidate.weight))];
    }

    public void Draw()
    {
        titleObj.SetActive(false);
        openButton.Object.SetActive(false);
        reward = RandomCard();
        stage.Open(() =>
        {
            cardPreview = Instantiate(Core.coreTemplates.firstDrawCardPreview);
            cardPreview.Setup(reward);
        });
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        switch (eventName)
        {
            case "draw":
                Draw();
                break;
            case "redraw" when cardPreview is not null:
                cardPreview.DestoryMe();
                // Cleared before the new draw, so a second press while the chest opens no longer
                // matches this case.
                cardPreview = null;
                Draw();
                break;
            case "claim":
                cardPreview?.ClaimCard();
                break;
        }
    }

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName == "cancel" && !playTutorOut)
        {
            // Set before the animation starts, so further touches cannot play it or destroy the
            // box again.
            playTutorOut = true;
            tutorialGuider.PlayOutAnimation(tutorialGuider.DestoryMe);
        }
        else if (eventName == "skip" && cardPreview is not null)
        {
            // MoveLeft also stops the pause that would otherwise start the same slide later.
            StartRoutine(cardPreview.MoveLeft());
        }
    }
}
