using System.Collections.Concurrent;
using System.IO;
using System.Security.Cryptography;
using System.Text;
using System.Threading;

namespace Wyrmhold.Content;

/// <summary>Keeps baked files under a digest of their inputs, so that a build makes only what has changed.</summary>
sealed class BakeCache(string repository, string folder)
{
    readonly ConcurrentDictionary<string, string> digests = [];
    readonly Lock engine = new();
    int made;

    /// <summary>How many files were not in the cache.</summary>
    public int Made => made;

    public byte[] Fetch(IBakeSource source, BakedFile file)
    {
        var inputs = source.Inputs.Append(file.Input).OfType<string>().Select(input => digests.GetOrAdd(input, DigestOfInput));
        var path = Path.Combine(folder, Digest($"{file.Targets[0]} {string.Join(' ', inputs)}"));
        if (File.Exists(path)) return File.ReadAllBytes(path);

        var bytes = Make(source, file);
        Interlocked.Increment(ref made);

        // Written aside first, because several builds may share the cache.
        Directory.CreateDirectory(folder);
        var aside = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(aside, bytes);
        File.Move(aside, path, overwrite: true);
        return bytes;
    }

    byte[] Make(IBakeSource source, BakedFile file)
    {
        if (!source.NeedsEngine) return file.Make();
        lock (engine) return file.Make();
    }

    string DigestOfInput(string input)
    {
        var path = Path.Combine(repository, input);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path];
        return Digest(string.Concat(files.Order(StringComparer.Ordinal).Select(file => Digest(File.ReadAllBytes(file)))));
    }

    static string Digest(string text) => Digest(Encoding.UTF8.GetBytes(text));

    static string Digest(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
