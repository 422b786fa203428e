namespace Corvane.Wyrmhold.UI;

/// <summary>The base of the rewards that pop into a grid one after the other, each with a sparkle.</summary>
public abstract class AppearingReward : MaterialCell
{
    public const string APPEAR_CLIP = "chest-material-appear";

    /// <summary>Seconds from one reward to the next.</summary>
    public const float DELAY_ANIMATION_TIME = 0.2f;

    public UIText countText;
    public Picture iconImage, baseImage;
    public Shine shinyEffect;
    public ClipPlayer animation;
    public UIButton button;

    SceneObject? particle;

    /// <summary>Lets the rewards appear in turn, and shows the button with the last.</summary>
    public static void Stagger(IReadOnlyList<AppearingReward> rewards, UIButton btnOk)
    {
        foreach (var (index, reward) in rewards.Index())
        {
            reward.After(index * DELAY_ANIMATION_TIME, () =>
            {
                reward.PlayAnimation();
                if (index == rewards.Count - 1)
                    btnOk.Object.SetActive(true);
            });
        }
    }

    public void PlayAnimation()
    {
        animation.Play(APPEAR_CLIP);
        particle = Template.Copy(Core.coreTemplates.goldMaterialParticle, Transform);
        CentreSparkle();
    }

    // The grid may size the cell after its sparkle was made.
    protected override void OnFrame() => CentreSparkle();

    /// <summary>The sparkle hangs from the cell's top left corner.</summary>
    void CentreSparkle() => particle?.Transform.Children.First().LocalPosition = new(rectWidth / 2, -rectHeight / 2, 0);
}
