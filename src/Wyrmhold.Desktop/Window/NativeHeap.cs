using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

/// <summary>
/// The C library's heap, in which the software driver keeps the textures, buffers and pictures that it is given. Freed
/// memory there stays with the process unless it lies at the very top of the heap, so every scene that comes and goes
/// leaves holes behind, and the process grew by some 250 MB over an evening of battles and menus.
/// </summary>
static partial class NativeHeap
{
    static bool isMissing = !OperatingSystem.IsLinux();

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
}
