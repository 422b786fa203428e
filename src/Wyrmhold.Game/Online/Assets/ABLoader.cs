namespace Corvane.Wyrmhold.Online;

/// <summary>Hosts the routines that load from bundles over several frames. Each calls back once, with null if it must.</summary>
public sealed class ABLoader : iSingleMono<ABLoader>
{
    /// <summary>Loads from a registered bundle. Without the bundle it calls back at once.</summary>
    public void LoadAsync<T>(string payload, string assetName, Action<T?> callback) where T : class =>
        StartRoutine(LoadFrom(GameCache.assetBundlePacks.GetValueOrDefault(payload), assetName, callback));

    /// <summary>Opens a file of the content table just for one asset, without registering it.</summary>
    public void LoadAsyncFromPack<T>(string filename, string assetName, Action<T?> callback) where T : class =>
        StartRoutine(LoadFromFile(filename, assetName, callback));

    static IEnumerator LoadFrom<T>(Bundle? bundle, string assetName, Action<T?> callback) where T : class
    {
        if (bundle is not null)
            yield return null;
        callback(bundle?.Load<T>(assetName));
    }

    static IEnumerator LoadFromFile<T>(string filename, string assetName, Action<T?> callback) where T : class
    {
        var opening = Core.db.dlcTable?.Find(entry => entry.filename == filename) is { } entry
            ? Bundle.OpenLater(entry.GetDiskPath())
            : null;
        if (opening is not null)
            yield return opening;
        yield return LoadFrom(opening?.Bundle, assetName, callback);
        opening?.Bundle?.Unload();
    }
}
