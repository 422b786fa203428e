namespace Corvane.Wyrmhold.Online;

/// <summary>
/// Names one asset in a downloaded bundle. Loading gives null, silently, when the bundle or the asset is missing.
/// </summary>
public class AbAsset(string assetBundlePackName, string? assetPath, string assetName)
{
    /// <summary>The bundle's payload name.</summary>
    public string assetBundlePackName { get; set; } = assetBundlePackName;

    /// <summary>Put directly in front of the name, so it ends in a slash.</summary>
    public string? assetPath { get; set; } = assetPath;

    public string assetName { get; set; } = assetName;

    public string FullName => assetPath + assetName;

    public T? LoadAsset<T>() where T : class =>
        GameCache.assetBundlePacks.GetValueOrDefault(assetBundlePackName)?.Load<T>(FullName);

    public void LoadAssetAsync<T>(Action<T?> callback) where T : class =>
        Core.abLoader.LoadAsync(assetBundlePackName, FullName, callback);

    public SceneObject? LoadModelAsset() => LoadAsset<SceneObject>();
}
