using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

/// <summary>
/// The C library's heap, in which the software driver keeps the textures, buffers and pictures that it is given. Freed
/// memory there stays with the process unless it lies at the very top of the heap, so every scene that comes and goes
/// leaves holes behind, and the process grew by some 250 MB over an evening of battles and menus.
/// </summary>
static partial class NativeHeap
{
    /// <summary>
    /// Blocks of this size or more are mapped each on its own, in bytes. The C library starts at 128 KB but raises the
    /// size to that of every mapped block that is freed, up to 32 MB, so after the first scene the driver's textures and
    /// pictures of a few megabytes all land in the heap, and a scene change leaves their holes there until the next trim.
    /// A fixed size keeps them mapped, and each goes back to the system the moment it is freed.
    /// </summary>
    public const int LargeBlockBytes = 256 * 1024;

    /// <summary>
    /// At most so many arenas, one per thread that meets another in the heap. By default the C library allows eight per
    /// processor, and the driver's rasterisers and shares each take one and keep its free pages.
    /// </summary>
    public const int MostArenas = 4;

    const int MmapThreshold = -3, ArenaMax = -8;

    static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Sets the heap's rules for large blocks and arenas; done before the driver starts its threads, as an arena once
    /// made stays.
    /// </summary>
    public static void Settle()
    {
        if (isMissing)
        {
            return;
        }

        try
        {
            _ = mallopt(MmapThreshold, LargeBlockBytes);
            _ = mallopt(ArenaMax, MostArenas);
        }
        catch (EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    /// <summary>Hands the free pages of every arena back to the system.</summary>
    public static void GiveBackFree()
    {
        if (isMissing)
        {
            return;
        }

        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Not every C library has it.
            isMissing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
