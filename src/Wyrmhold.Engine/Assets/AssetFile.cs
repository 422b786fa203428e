namespace Wyrmhold.Engine;

/// <summary>A file of the package or of a bundle, decoded on first use and once for each kind that is asked of it.</summary>
sealed class AssetFile(string name, Func<byte[]> read)
{
    readonly Dictionary<Type, Asset?> decoded = [];

    public string Name => name;

    /// <summary>Null for a file of another kind, and for one that is damaged, which is reported once.</summary>
    public T? As<T>() where T : class
    {
        if (AssetFormats.KindOf(name, typeof(T)) is not { } kind) return null;
        if (!decoded.TryGetValue(kind, out var asset)) decoded[kind] = asset = Decode(kind);
        return asset as T;
    }

    Asset? Decode(Type kind)
    {
        try
        {
            return AssetFormats.Decode(name, kind, read());
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            // A damaged file is left out as a missing one would be; whoever asked shows its own default.
            Log.Warning($"{name} cannot be read as a {kind.Name}: {exception.Message}");
            return null;
        }
    }
}
