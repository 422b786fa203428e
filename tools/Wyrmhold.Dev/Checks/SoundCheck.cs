using Corvane.Wyrmhold.Online;
using Corvane.Wyrmhold.UI;
using TowerDefense.UI;

namespace Wyrmhold.Dev;

/// <summary>Looks for sounds that the menus or a template ask for by name and that were never baked.</summary>
sealed class SoundCheck : ICheck
{
    public IEnumerable<string> Problems() => [.. MenuProblems(), .. Trees().SelectMany(LoaderProblems)];

    static IEnumerable<string> MenuProblems()
    {
        // The first battle and the first draw read the packaged effects alone.
        foreach (var name in AudioId.AudioMap.audioMap.Values.Where(name => name != ""))
            if (Resources.Load<AudioClip>($"SFX/{name}") is null) yield return $"The menu sound \"{name}\" is not packaged";
        foreach (var name in AudioId.AudioMap.bgmMap.Values.Where(name => name != ""))
            if (new BgmAsset(name).LoadAudio() is null) yield return $"The music \"{name}\" is missing";
    }

    // Building one template can register more, such as the effects that it uses.
    static IEnumerable<SceneObject> Trees()
    {
        foreach (var scene in Scenes.Names)
            foreach (var root in Scenes.Build(scene)) yield return root;

        var seen = new HashSet<string>();
        while (Resources.RegisteredPaths.Where(seen.Add).ToList() is [_, ..] paths)
            foreach (var template in paths.Select(Resources.Load<SceneObject>).OfType<SceneObject>()) yield return template;
    }

    static IEnumerable<string> LoaderProblems(SceneObject root) =>
        from loader in root.GetAllInChildren<SoundLoader>(includeInactive: true)
        from name in loader.audioClipNames.Append(loader.defaultAudioClipName)
        where name != "" && SoundLoader.FindClip(name) is null
        select $"{loader.Object.Path}: the sound \"{name}\" is missing";
}
