/*
 * Presents the code-built resources under a path prefix as a read-only dictionary that stores no
 * entries: names are filtered and sorted from Resources at each use, and a value is loaded only
 * when it is reached.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wyrmhold.Engine;

/// <summary>
/// The resources registered in a folder, by name. Unlike <see cref="Resources.LoadAll"/> it builds only what is read.
/// </summary>
public sealed class ResourceFolder<T>(string folder) : IReadOnlyDictionary<string, T> where T : class
{
    /// <summary>
    /// The slash keeps folder "a" from also matching "ab/x".
    /// </summary>
    readonly string prefix = folder + "/";

    public IEnumerable<string> Keys => Resources.RegisteredPaths
        .Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        .Select(path => path[prefix.Length..])
        .Order(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<T> Values => Keys.Select(name => this[name]);

    public int Count => Keys.Count();

    /// <summary>
    /// Throws when nothing at the path is a T, which also ends an enumeration that reaches such a
    /// name.
    /// </summary>
    public T this[string key] => Resources.Require<T>(prefix + key);

    public bool ContainsKey(string key) => Keys.Contains(key, StringComparer.OrdinalIgnoreCase);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out T value) =>
        (value = Resources.Load<T>(prefix + key)) is not null;

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() =>
        Keys.Select(name => KeyValuePair.Create(name, this[name])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
