using System.Diagnostics.CodeAnalysis;

namespace TowerDefense.Data;

/// <summary>Keeps one object between runs.</summary>
public interface IDataSaver<T> where T : class
{
    void Save(T data);

    /// <summary>False when nothing is saved. A file that cannot be read or decoded throws.</summary>
    bool Load([NotNullWhen(true)] out T? data);

    void Delete();
}
