namespace TowerDefense.Cameras;

/// <summary>Gives its camera its finishing touches. Battles are busy, so they always take the cheaper profile.</summary>
public class PostProcessorConfigurationSelector : Component
{
    public PostProfile? highQualityProfile;
    public PostProfile lowQualityProfile;

    protected override void OnWake() => Object.Require<PostProcessing>().Profile = lowQualityProfile;
}
