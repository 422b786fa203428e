using System.IO;
using System.Text;
using Disk = System.IO.File;

namespace Corvane.Wyrmhold;

public static partial class IO
{
    /// <summary>A file in the data folder, or in a folder below it. A missing file reads as empty.</summary>
    public sealed class File(string? fileName, string? subPath = null)
    {
        public string? fileName { get; set; } = fileName;

        public string? subPath { get; set; } = subPath;

        public string fullPath =>
            string.IsNullOrEmpty(subPath) ? $"{Device.DataFolder}/{fileName}" : $"{Device.DataFolder}/{subPath}/{fileName}";

        public bool isExists => !string.IsNullOrEmpty(fileName) && Disk.Exists(fullPath);

        public string ReadText() => isExists ? Disk.ReadAllText(fullPath) : "";

        public byte[] ReadByte() => isExists ? Disk.ReadAllBytes(fullPath) : [];

        public void SaveText(string? contents) => SaveByte(Encoding.UTF8.GetBytes(contents ?? ""));

        public void SaveByte(byte[]? bytes) => Replace(fullPath, bytes ?? []);

        public void RemoveFile() => Disk.Delete(fullPath);

        /// <summary>Takes the path as a folder that holds only files, and deletes it.</summary>
        public void RemoveFolder()
        {
            Array.ForEach(Directory.GetFiles(fullPath), Disk.Delete);
            Directory.Delete(fullPath);
        }
    }
}
