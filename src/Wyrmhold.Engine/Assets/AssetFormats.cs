using System.Text;

namespace Wyrmhold.Engine;

/// <summary>Which kinds of asset a file can be read as, by its extension.</summary>
static class AssetFormats
{
    static readonly (string Extension, Type Kind, Func<byte[], Asset> Decode)[] Formats =
    [
        (".json", typeof(TextAsset), ReadText),
        (".txt", typeof(TextAsset), ReadText),
        (".png", typeof(Sprite), Sprite.FromPng),
        (".png", typeof(Texture), Texture.FromPng),
        (".wav", typeof(AudioClip), AudioClip.FromWav),
    ];

    /// <summary>The first kind that the file offers and that is a <paramref name="wanted"/>, or null.</summary>
    public static Type? KindOf(string fileName, Type wanted) =>
        Array.Find(Formats, format => Matches(format.Extension, fileName) && format.Kind.IsAssignableTo(wanted)).Kind;

    public static Asset Decode(string fileName, Type kind, byte[] bytes)
    {
        var asset = Array.Find(Formats, format => Matches(format.Extension, fileName) && format.Kind == kind).Decode(bytes);
        asset.Name = Path.GetFileNameWithoutExtension(fileName);
        if (asset is Sprite { Texture.Name: "" } sprite)
            sprite.Texture.Name = asset.Name;
        return asset;
    }

    static bool Matches(string extension, string fileName) => fileName.EndsWith(extension, StringComparison.OrdinalIgnoreCase);

    static TextAsset ReadText(byte[] bytes) => new(Encoding.UTF8.GetString(bytes));
}
