namespace Wyrmhold.Content;

/// <summary>
/// An area that owns some of the pictures in <see cref="Core.assets"/>. Every class that implements this is found.
/// </summary>
public interface ISharedArt
{
    /// <summary>Sets the area's own fields. It must not build templates, which may need these very assets.</summary>
    void Fill(GameCoreAssets assets);
}
