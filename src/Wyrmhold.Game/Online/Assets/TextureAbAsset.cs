/*
 * Narrows the inherited loading to textures; a missing one gives null.
 */
namespace Corvane.Wyrmhold.Online;

/// <summary>A downloaded texture.</summary>
public class TextureAbAsset(string pack, string? path, string name) : AbAsset(pack, path, name)
{
    public Texture? LoadTexture() => LoadAsset<Texture>();
}
