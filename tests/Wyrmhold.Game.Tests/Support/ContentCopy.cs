using System.IO;
using Wyrmhold.Content;

namespace Wyrmhold.Game.Tests;

/// <summary>A copy of the data files that a test may change. It stands in for the shipped ones until it is disposed.</summary>
sealed class ContentCopy : IDisposable
{
    readonly string shipped = Package.ContentFolder;

    public ContentCopy()
    {
        foreach (var original in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(Folder.FullName, Path.GetRelativePath(shipped, original)));
            target.Directory!.Create();
            File.Copy(original, target.FullName);
        }

        Package.ContentFolder = Folder.FullName;
    }

    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("wyrmhold-content-");

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(Folder.FullName, file), text);

    public void Dispose()
    {
        Package.ContentFolder = shipped;
        Folder.Delete(recursive: true);
    }
}
