namespace Corvane.Wyrmhold.Online;

/// <summary>A sound from the downloaded content, or else from a folder of the package.</summary>
public class AudioAsset(string pack, string name, string? fallbackResourcePath) : AbAsset(pack, "", name)
{
    public string? fallbackResourcePath { get; set; } = fallbackResourcePath;

    public AudioClip? LoadAudio() => LoadAsset<AudioClip>() ?? LoadPackaged();

    public void LoadAudioAsync(Action<AudioClip?> callback) =>
        LoadAssetAsync<AudioClip>(clip => callback(clip ?? LoadPackaged()));

    AudioClip? LoadPackaged() =>
        string.IsNullOrEmpty(fallbackResourcePath) ? null : Resources.Load<AudioClip>(fallbackResourcePath + assetName);
}
