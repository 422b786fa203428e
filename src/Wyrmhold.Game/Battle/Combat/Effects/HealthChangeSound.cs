namespace TowerDefense.Effects;

/// <summary>The sound for changes of health up to a size.</summary>
public sealed class HealthChangeSound
{
    public float healthChange;
    public AudioClip sound;
}
