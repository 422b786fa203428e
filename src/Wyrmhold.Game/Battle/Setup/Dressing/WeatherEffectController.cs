namespace TowerDefense.Dressing;

/// <summary>Brings a level's weather in, in some battles and not in others.</summary>
public class WeatherEffectController : Component
{
    public SceneObject? weatherEffectTemplate;

    /// <summary>About the share of battles that have it: always at 1, never below 0.01.</summary>
    public float rate = 0.2f;

    protected override void OnStart()
    {
        if (weatherEffectTemplate.Exists() && rate >= Rng.Range(0.01f, 1)) Template.Copy(weatherEffectTemplate, Transform);
    }
}
