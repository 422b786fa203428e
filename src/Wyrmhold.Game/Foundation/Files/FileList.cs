namespace Corvane.Wyrmhold;

/// <summary>A list of file names, as a record.</summary>
public sealed class FileList
{
    public List<string> fileNames = [];
}
