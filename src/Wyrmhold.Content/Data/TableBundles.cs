using System.Text;

namespace Wyrmhold.Content.Tables;

/// <summary>Ships every table for download too, so that a server can change the numbers of games that are installed.</summary>
sealed class TableBundles : IBakeSource
{
    public IEnumerable<string> Inputs => ["src/Wyrmhold.Content/Data"];

    public IEnumerable<BakedFile> Files() =>
        from entry in TableCatalogue.All
        let target = BakeTarget.InPack(entry.Pack, System.IO.Path.GetFileName(entry.File))
        select new BakedFile(() => Encoding.UTF8.GetBytes(Package.ReadText(entry.File)), target)
        {
            Input = $"{Package.ContentFolderName}/{entry.File}",
        };
}
