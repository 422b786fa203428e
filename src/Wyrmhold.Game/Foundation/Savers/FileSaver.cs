using System.Diagnostics.CodeAnalysis;
using System.IO;

namespace TowerDefense.Data;

/// <summary>A saver with one file in the data folder.</summary>
public abstract class FileSaver<T>(string filename) : IDataSaver<T> where T : class
{
    protected readonly string m_Filename = GetFinalSaveFilename(filename);

    public static string GetFinalSaveFilename(string baseFilename) => new IO.File(baseFilename).fullPath;

    public abstract void Save(T data);

    public abstract bool Load([NotNullWhen(true)] out T? data);

    public virtual void Delete() => File.Delete(m_Filename);

    /// <summary>Empties the file. The caller closes the writer.</summary>
    protected virtual StreamWriter GetWriteStream() => File.CreateText(m_Filename);

    protected virtual StreamReader GetReadStream() => File.OpenText(m_Filename);
}
