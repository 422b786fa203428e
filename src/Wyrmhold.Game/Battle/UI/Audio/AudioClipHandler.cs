namespace TowerDefense.UI;

/// <summary>The battle's cache of loaded sounds, shared by all sound loaders.</summary>
public class AudioClipHandler : SceneService<AudioClipHandler>
{
    readonly Dictionary<string, AudioClip> audioClips = [];

    public AudioClip? GetAudioClip(string tmpName) => audioClips.GetValueOrDefault(tmpName);

    public void AddAudioClip(string tmpName, AudioClip tmpClip) => audioClips.TryAdd(tmpName, tmpClip);
}
