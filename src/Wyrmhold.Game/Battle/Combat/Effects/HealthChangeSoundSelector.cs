namespace TowerDefense.Effects;

/// <summary>Picks a sound by the size of a change of health.</summary>
public class HealthChangeSoundSelector
{
    /// <summary>Smallest change first.</summary>
    public List<HealthChangeSound> healthChangeSounds = [];

    public bool isSetUp => healthChangeSounds.Count > 0;

    public virtual AudioClip? GetClipFromHealthChangeInfo(HealthChangeInfo info)
    {
        var change = info.absHealthDifference;
        var match = healthChangeSounds.Find(candidate => change <= candidate.healthChange);
        if (match is null) Log.Info($"Could not find sound for healthChange of {change}");
        return match?.sound;
    }
}
