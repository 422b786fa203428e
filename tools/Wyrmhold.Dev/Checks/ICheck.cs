namespace Wyrmhold.Dev;

/// <summary>One kind of mistake to look for in the content. <c>./dev check</c> runs every class that implements this.</summary>
public interface ICheck
{
    /// <summary>A line for each mistake, saying where it is. Runs in a world with the content and its bundles, and no scene.</summary>
    IEnumerable<string> Problems();
}
