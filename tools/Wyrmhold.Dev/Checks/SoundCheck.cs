using Corvane.Wyrmhold.Online;
using Corvane.Wyrmhold.UI;
using TowerDefense.UI;

namespace Wyrmhold.Dev;

/// <summary>Looks for sounds that the menus ask for by name and that were never baked.</summary>
sealed class SoundCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        // The first battle and the first draw read the packaged effects alone.
        foreach (var name in AudioId.AudioMap.audioMap.Values.Where(name => name != ""))
            if (Resources.Load<AudioClip>($"SFX/{name}") is null) yield return $"The menu sound \"{name}\" is not packaged";
        foreach (var name in AudioId.AudioMap.bgmMap.Values.Where(name => name != ""))
            if (new BgmAsset(name).LoadAudio() is null) yield return $"The music \"{name}\" is missing";
    }

    /// <summary>The <see cref="TemplateCheck"/> asks this of every loader that it comes by.</summary>
    public static IEnumerable<string> MissingFrom(SoundLoader loader) =>
        loader.audioClipNames.Append(loader.defaultAudioClipName).Where(name => name != "" && SoundLoader.FindClip(name) is null);
}
