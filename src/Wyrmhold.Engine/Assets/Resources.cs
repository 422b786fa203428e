namespace Wyrmhold.Engine;

/// <summary>
/// What is packaged with the game, by path: things built in code and files. Paths use slashes, have no extension and
/// ignore case. A thing built in code is made on first use and is the same object from then on; what a file gives is the
/// same object for as long as something holds it, and is read again once nothing has.
/// </summary>
public static class Resources
{
    static readonly Dictionary<string, Func<object>> Builders = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, object> Built = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, AssetFile> Files = new(StringComparer.OrdinalIgnoreCase);

    static Resources() => World.OnReset(() =>
    {
        Builders.Clear();
        Built.Clear();
        Files.Clear();
    });

    /// <summary>The paths of everything that is built in code.</summary>
    public static IEnumerable<string> RegisteredPaths => Builders.Keys;

    /// <summary>Adds a template, settings object or other asset. The builder runs as under <see cref="Template.Build"/>.</summary>
    public static void Register(string path, Func<object> build)
    {
        Builders[path] = build;
        Built.Remove(path);
    }

    /// <summary>Adds every file below a folder, under its path from there.</summary>
    public static void Mount(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            Files[path] = new AssetFile(file, () => File.ReadAllBytes(file));
        }
    }

    /// <summary>Null for a missing path or another kind. A template can be asked for as a component of its root.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var built = Build(path);
        return built as T ?? (built as ISceneMember)?.Object as T ?? (built as ISceneMember)?.Object.Get<T>()
            ?? Files.GetValueOrDefault(path)?.As<T>();
    }

    /// <summary>For content that is built from other content: a missing resource is a mistake, and throws.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Everything of a kind in a folder and below it, in the order of the paths.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        var paths = Builders.Keys.Union(Files.Keys, StringComparer.OrdinalIgnoreCase)
            .Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.OrdinalIgnoreCase);
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    static object? Build(string path)
    {
        if (Built.TryGetValue(path, out var built)) return built;
        if (!Builders.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(path, out var registered, out var build)) return null;

        Built[path] = built = Template.Build(build);
        if (built is Asset { Name: "" } asset) asset.Name = registered[(registered.LastIndexOf('/') + 1)..];
        (built as Settings)?.Enable();
        return built;
    }
}
