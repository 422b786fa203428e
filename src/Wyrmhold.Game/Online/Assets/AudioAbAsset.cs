namespace Corvane.Wyrmhold.Online;

/// <summary>A downloaded sound without a packaged stand-in.</summary>
public class AudioAbAsset(string pack, string? path, string name) : AbAsset(pack, path, name)
{
    public AudioClip? LoadAudio() => LoadAsset<AudioClip>();
}
