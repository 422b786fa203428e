/*
 * Writes an object as JSON text to the saver's file and reads it back, through streams that a
 * derived class can override, for instance to encrypt.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO;

namespace TowerDefense.Data;

/// <summary>Saves an object's public fields as JSON.</summary>
public class JsonSaver<T>(string filename) : FileSaver<T>(filename) where T : class
{
    public override void Save(T data)
    {
        // Serialised before the stream is opened, because opening empties the file: if this
        // throws, the old save is still there.
        var json = RecordJson.Write(data);
        using var writer = GetWriteStream();
        writer.Write(json);
    }

    public override bool Load([NotNullWhen(true)] out T? data)
    {
        data = null;
        if (!File.Exists(m_Filename))
            return false;
        using var reader = GetReadStream();
        data = RecordJson.Read<T>(reader.ReadToEnd());
        return true;
    }
}
