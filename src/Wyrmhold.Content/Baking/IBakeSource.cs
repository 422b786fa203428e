namespace Wyrmhold.Content;

/// <summary>A family of files that the build makes. The <see cref="Baker"/> finds every class that implements this.</summary>
public interface IBakeSource
{
    /// <summary>
    /// The source files and folders, from the repository's root, that decide what the files look like. They are made again
    /// only when one of these changes.
    /// </summary>
    IEnumerable<string> Inputs { get; }

    /// <summary>True when making a file builds scene objects or shares other state, so that only one may be made at a time.</summary>
    bool NeedsEngine => false;

    /// <summary>Lists the files without making them.</summary>
    IEnumerable<BakedFile> Files();
}
