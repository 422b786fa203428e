namespace Wyrmhold.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <summary>What a copy that finds the folder taken says.</summary>
    public static string Refusal(string dataFolder) => $"Wyrmhold is already running on {dataFolder}.";

    /// <summary>Null when another copy holds the folder. Throws when the folder cannot be written at all.</summary>
    public static IDisposable? TryTake(string dataFolder)
    {
        var path = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "lock");
        if (!File.Exists(path)) File.WriteAllBytes(path, []);
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
