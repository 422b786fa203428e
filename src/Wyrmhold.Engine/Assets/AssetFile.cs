namespace Wyrmhold.Engine;

/// <summary>
/// A file of the package or of a bundle, decoded on first use and once for each kind that is asked of it. What it gave is
/// the same object for as long as something holds it, and no longer: a tune, a picture or a table's text that nobody holds
/// is read again from the disk when next asked for, in place of staying in memory for the rest of the evening.
/// </summary>
sealed class AssetFile(string name, Func<byte[]> read)
{
    /// <summary>By kind; null for a damaged file, so that it is reported once.</summary>
    readonly Dictionary<Type, WeakReference<Asset>?> decoded = [];

    public string Name => name;

    /// <summary>Null for a file of another kind, and for one that is damaged, which is reported once.</summary>
    public T? As<T>() where T : class
    {
        if (AssetFormats.KindOf(name, typeof(T)) is not { } kind) return null;
        if (decoded.TryGetValue(kind, out var kept))
        {
            if (kept is null) return null;
            if (kept.TryGetTarget(out var held)) return held as T;
        }

        var asset = Decode(kind);
        decoded[kind] = asset is null ? null : new WeakReference<Asset>(asset);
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
