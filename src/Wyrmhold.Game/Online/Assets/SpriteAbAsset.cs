/*
 * Fixes the folder, so the name "Card/5.png" loads "assets/resourceassets/Card/5.png" from the
 * pack.
 */
namespace Corvane.Wyrmhold.Online;

/// <summary>A downloaded picture.</summary>
public class SpriteAbAsset(string pack, string name) : AbAsset(pack, "assets/resourceassets/", name)
{
    public Sprite? LoadSprite() => LoadAsset<Sprite>();

    public void LoadSpriteAsync(Action<Sprite?> callback) => LoadAssetAsync(callback);
}
