namespace Wyrmhold.Engine;

/// <summary>
/// Small values that outlive the process. All writes of one frame reach the disk together, at its end.
/// A key that is absent or holds another kind of value reads as the fallback.
/// </summary>
public static class KeyValueStore
{
    static readonly List<Action> beforeNextCommit = [];
    static StoreFile? file;

    static StoreFile Opened => file ??= new StoreFile(Device.DataFolder);

    /// <summary>Why the last commit could not write the file, or null while commits succeed.</summary>
    public static string? Failure => file?.Failure;

    public static bool Has(string key) => Opened[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Opened[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Opened[key] as float? ?? fallback;

    public static string GetText(string key, string fallback = "") => Opened[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Opened[key] = value;

    public static void SetFloat(string key, float value) => Opened[key] = value;

    public static void SetText(string key, string value) => Opened[key] = value;

    public static void Remove(string key) => Opened[key] = null;

    public static void Clear() => Opened.Clear();

    /// <summary>
    /// Replaces every value by those of the file before the last commit, when one that was read proved unusable.
    /// False when there is no such file or its values are the ones held already.
    /// </summary>
    public static bool FallBack() => Opened.FallBack();

    /// <summary>
    /// Runs <paramref name="write"/> once, just before the next commit, so that a writer can gather all of a frame's changes
    /// into one write that still reaches the disk with that frame.
    /// </summary>
    public static void BeforeNextCommit(Action write) => beforeNextCommit.Add(write);

    /// <summary>Commits now. The engine does so after every frame and on quitting.</summary>
    public static void Flush()
    {
        for (var i = 0; i < beforeNextCommit.Count; i++)
            beforeNextCommit[i]();
        beforeNextCommit.Clear();
        file?.Commit();
    }

    /// <summary>Forgets the open file without committing, as the death of the process would.</summary>
    internal static void Close()
    {
        file = null;
        beforeNextCommit.Clear();
    }
}
