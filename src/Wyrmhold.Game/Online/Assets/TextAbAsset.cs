namespace Corvane.Wyrmhold.Online;

/// <summary>A downloaded text. A missing one reads as empty.</summary>
public class TextAbAsset(string pack, string? path, string name) : AbAsset(pack, path, name)
{
    public TextAsset? LoadTextAsset() => LoadAsset<TextAsset>();

    public string LoadText() => LoadTextAsset()?.Text ?? "";

    public void LoadTextAsync(Action<string> callback) => LoadAssetAsync<TextAsset>(asset => callback(asset?.Text ?? ""));
}
