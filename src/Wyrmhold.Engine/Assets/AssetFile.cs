namespace Wyrmhold.Engine;

/// <summary>A file of the package or of a bundle, decoded on first use and once for each kind that is asked of it.</summary>
sealed class AssetFile(string name, Func<byte[]> read)
{
    readonly Dictionary<Type, Asset> decoded = [];

    public string Name => name;

    public T? As<T>() where T : class
    {
        if (AssetFormats.KindOf(name, typeof(T)) is not { } kind) return null;
        if (!decoded.TryGetValue(kind, out var asset)) decoded[kind] = asset = AssetFormats.Decode(name, kind, read());
        return asset as T;
    }
}
