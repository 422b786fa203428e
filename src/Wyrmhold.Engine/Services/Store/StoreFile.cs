using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Wyrmhold.Engine;

/// <summary>
/// The file behind <see cref="KeyValueStore"/>. A commit is written aside, flushed and renamed into place, so a process
/// killed at any moment leaves the old state or the new one. The file that it replaces is kept to fall back on.
/// </summary>
sealed class StoreFile
{
    const string IntTag = "int";
    const string FloatTag = "float";
    const string TextTag = "text";

    readonly string currentPath;
    readonly string previousPath;
    readonly string draftPath;
    readonly OrderedDictionary<string, object> entries;
    bool isCurrent;
    bool hasChanges;

    public StoreFile(string folder)
    {
        currentPath = Path.Combine(folder, "store.json");
        previousPath = currentPath + ".previous";
        draftPath = currentPath + ".draft";
        var current = Read(currentPath);
        isCurrent = current is not null;
        entries = current ?? Read(previousPath) ?? [];
    }

    /// <summary>Why the last commit failed, or null when it did not.</summary>
    public string? Failure { get; private set; }

    /// <summary>An int, a float or a text; null is no entry.</summary>
    public object? this[string key]
    {
        get => entries.GetValueOrDefault(key);
        set
        {
            hasChanges |= !Equals(this[key], value);
            if (value is null)
                entries.Remove(key);
            else
                entries[key] = value;
        }
    }

    public void Clear()
    {
        entries.Clear();
        hasChanges = true;
    }

    /// <summary>
    /// Goes back to the file that the last commit replaced, for when a value in the current one cannot be used. The current
    /// file is set aside first, so that the next commit cannot move it over the older one. False when there is no older
    /// file to read, or its entries are already the ones held; then nothing changes.
    /// </summary>
    public bool FallBack()
    {
        if (!isCurrent || !File.Exists(previousPath) || Read(previousPath) is not { } older)
            return false;

        Log.Warning($"Could not use {currentPath}; it is kept as {SetAside(currentPath, "rejected")}, and {previousPath} is used");
        entries.Clear();
        foreach (var (key, value) in older)
            entries[key] = value;
        isCurrent = false;
        return true;
    }

    /// <summary>A commit that fails leaves the old file as it was, and the changes wait for the next one.</summary>
    public void Commit()
    {
        if (!hasChanges)
            return;
        try
        {
            WriteDraft();
            if (File.Exists(currentPath))
                File.Replace(draftPath, currentPath, previousPath);
            else
                File.Move(draftPath, currentPath);
            hasChanges = false;
            Failure = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (Failure is null)
                Log.Warning($"Could not write {currentPath}, and will keep trying: {error.Message}");

            // The system's words for a folder in the file's place speak of a file that exists, which misleads; and some
            // of its messages name no file at all.
            Failure = Directory.Exists(currentPath) ? $"A folder is in the way of {currentPath}."
                : error.Message.Contains(currentPath, StringComparison.Ordinal) ? error.Message
                : $"{error.Message} ({currentPath})";
        }
    }

    void WriteDraft()
    {
        var document = new OrderedDictionary<string, string[]>();
        foreach (var (key, value) in entries)
            document[key] =
                [value is int ? IntTag : value is float ? FloatTag : TextTag, FormattableString.Invariant($"{value}")];

        using var draft = File.Create(draftPath);
        draft.Write(Encoding.UTF8.GetBytes(Json.Write(document)));
        draft.Flush(flushToDisk: true);
    }

    static OrderedDictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var document = Json.Parse(File.ReadAllText(path)) as OrderedDictionary<string, object?>
                ?? throw new JsonException("The document is not an object.");
            return new(document.Select(entry => KeyValuePair.Create(entry.Key, ReadEntry(entry.Value))));
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or IOException
            or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {path}; it is kept as {SetAside(path, "unreadable")}: {error.Message}");
            return null;
        }
    }

    static object ReadEntry(object? entry) => (entry as List<object?>) switch
    {
        [IntTag, string digits] => int.Parse(digits, CultureInfo.InvariantCulture),
        [FloatTag, string digits] => float.Parse(digits, CultureInfo.InvariantCulture),
        [TextTag, string text] => text,
        _ => throw new JsonException("An entry is not a kind followed by a value."),
    };

    static string SetAside(string path, string reason)
    {
        var freePath = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{reason}-{n}").First(name => !File.Exists(name));
        File.Move(path, freePath);
        return freePath;
    }
}
