namespace Wyrmhold.Content;

/// <summary>A place for a baked file: a path, with its extension, in a download bundle or among the packaged resources.</summary>
public readonly record struct BakeTarget(string? Pack, string Path)
{
    public static BakeTarget Packaged(string path) => new(null, path);

    public static BakeTarget InPack(string pack, string path) => new(pack, path);

    /// <summary>Where downloaded pictures are looked up: <c>Picture("card", "Card/icon/character/c002")</c>.</summary>
    public static BakeTarget Picture(string pack, string name) => new(pack, $"assets/resourceassets/{name}.png");
}
