using Wyrmhold.Content;

namespace Wyrmhold.Dev;

/// <summary>Finds the verbs, checks and exhibits, so that adding one takes a single file.</summary>
static class Discovery
{
    /// <summary>A new instance of each class of this assembly that implements <typeparamref name="T"/>, in name order.</summary>
    public static IEnumerable<T> All<T>() => Implementations.Of<T>(typeof(Discovery).Assembly);
}
