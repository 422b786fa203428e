/*
 * Take gathers one reading from the kernel's files under /proc/self, the collector, the C library
 * and the renderer, and ToString puts it on one line. The sources are read one after another and
 * their figures overlap, since both heaps also lie within the resident regions, so they must not
 * be added up.
 */
using System.Runtime.InteropServices;
using Wyrmhold.Desktop;

namespace Wyrmhold.Dev.Bench;

/// <summary>
/// Where this process's resident memory lies at one moment, in megabytes: the collector's heap, the C library's heap (where
/// the software driver keeps what it was given to draw), other anonymous memory, mapped files, and what the renderer holds
/// on the card by its own count.
/// </summary>
public sealed record MemoryReading(double ResidentMb, double PeakMb, double ManagedMb, double ManagedCommittedMb,
    double NativeInUseMb, double NativeFreeMb, double HeapMappingMb, double OtherAnonymousMb, double FilesMb,
    CardHoldings Card)
{
    const double Megabyte = 1e6;

    public static MemoryReading Take()
    {
        var status = Kilobytes("/proc/self/status");
        var (heap, anonymous, files) = (0L, 0L, 0L);
        var region = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // Attribute lines such as "Anonymous:" also begin with a hex digit; the dash of the
            // address range tells a region's header from them.
            if (char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                // A header has five fields and, for a named region, a sixth; the limit of 6 keeps
                // a path with spaces whole, and a region without a name gets "".
                region = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is [.., var name] and { Length: 6 } ? name.Trim() : "";
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var kilobytes = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
                // A memfd region has a name like a path but no file on disk, so it counts as
                // anonymous, as do stacks and unnamed regions.
                if (region == "[heap]") heap += kilobytes;
                else if (region.StartsWith('/') && !region.StartsWith("/memfd:", StringComparison.Ordinal)) files += kilobytes;
                else anonymous += kilobytes;
            }
        }

        // Describes the heap as of the last collection, not as of this call.
        var collector = GC.GetGCMemoryInfo();
        var native = OperatingSystem.IsLinux() ? mallinfo2() : default;
        // Blocks that malloc mapped singly are not part of InUse, hence the sum.
        return new MemoryReading(status["VmRSS"] * 1e3 / Megabyte, status["VmHWM"] * 1e3 / Megabyte,
            collector.HeapSizeBytes / Megabyte, collector.TotalCommittedBytes / Megabyte,
            (double)(native.InUse + native.Mapped) / Megabyte, (double)native.Free / Megabyte,
            heap * 1e3 / Megabyte, anonymous * 1e3 / Megabyte, files * 1e3 / Megabyte,
            Photographer.IsOpen ? Photographer.Window.Held : default);
    }

    public override string ToString() =>
        $"resident {ResidentMb:F0} (peak {PeakMb:F0}): collector {ManagedMb:F0} of {ManagedCommittedMb:F0} committed, "
        + $"C heap {NativeInUseMb:F0} in use + {NativeFreeMb:F0} free ([heap] {HeapMappingMb:F0}, other anonymous {OtherAnonymousMb:F0}), "
        + $"files {FilesMb:F0}; card: {Card.Meshes} meshes {Card.MeshBytes / Megabyte:F0}, {Card.Textures} textures {Card.TextureBytes / Megabyte:F0}, "
        + $"{Card.Targets} targets {Card.TargetBytes / Megabyte:F0}";

    /// <summary>
    /// Keeps only the lines that end in kB: "VmRSS:   2048 kB" gives VmRSS and 2048, while "Name:"
    /// is dropped.
    /// </summary>
    static Dictionary<string, long> Kilobytes(string path) =>
        File.ReadLines(path).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2 && pair[1].EndsWith("kB", StringComparison.Ordinal))
            .ToDictionary(pair => pair[0], pair => long.Parse(pair[1].AsSpan().Trim()[..^2]));

    /// <summary>The C library's own count of its heap, over all its arenas.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct MallocInfo
    {
        /// <summary>
        /// Order and size must match the C struct's ten size_t fields, or the counts land under the
        /// wrong names.
        /// </summary>
        public nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, Mapped, Unused, FreedSmall, InUse, Free, Releasable;
    }

    [DllImport("libc")]
    static extern MallocInfo mallinfo2();
}
