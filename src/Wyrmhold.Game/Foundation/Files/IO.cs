namespace Corvane.Wyrmhold;

/// <summary>Reads and writes whole files in the data folder.</summary>
public static partial class IO
{
    public static string ReadTextFile(File file) => file.ReadText();

    public static void SaveTextFile(File file, string? contents) => file.SaveText(contents);

    public static byte[] ReadByteFile(File file) => file.ReadByte();

    public static void SaveByteFile(File file, byte[]? bytes) => file.SaveByte(bytes);

    public static T ReadJsonFile<T>(File file) => RecordJson.Read<T>(file.ReadText());

    public static void SaveJsonFile<T>(File file, T record) where T : notnull => file.SaveText(RecordJson.Write(record));

    /// <summary>A missing or empty file is an empty list.</summary>
    public static List<T> ReadJsonArrayFile<T>(File file) => JsonHelper.GetJsonArray<T>(file.ReadText());

    public static void SaveJsonArrayFile<T>(File file, List<T> list) => file.SaveText(JsonHelper.ArrayToJson<T>([.. list]));

    /// <summary>Writes aside and renames, so that an interrupted write leaves the old file whole.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        System.IO.Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        var draft = path + ".draft";
        System.IO.File.WriteAllBytes(draft, bytes);
        System.IO.File.Move(draft, path, overwrite: true);
    }
}
