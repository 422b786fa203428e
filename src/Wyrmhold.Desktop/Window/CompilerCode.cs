using System.Globalization;
using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

/// <summary>
/// The machine code of the software driver's shader compiler, a library of its own that it loads with the window. Some
/// 50 MB of it stays resident once the driver has compiled a scene's programs, though drawing runs only the code that
/// the compiler made, and the compiler works again only when something is drawn in a way that is new to the scene.
/// Those pages are the library file's own and never written, so the process can let go of them at any time; a later
/// compile reads the few that it needs back from the system's file cache.
/// </summary>
static partial class CompilerCode
{
    const string Library = "libLLVM";
    const int DontNeed = 4;

    /// <summary>Lets go of the compiler's resident code; returns the bytes of its code mapped, resident or not.</summary>
    public static long GiveBack()
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }

        long given = 0;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            if (CodeOfCompiler(line) is (var start, var length) && madvise((nint)start, (nuint)length, DontNeed) == 0)
            {
                given += length;
            }
        }

        return given;
    }

    /// <summary>
    /// The range of a line of the process's map if it holds the compiler's code: executable and never writable, so that
    /// none of its pages is a private copy that letting go would lose (the library's relocated data lies elsewhere).
    /// </summary>
    static (long Start, long Length)? CodeOfCompiler(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || fields[1] != "r-xp" || !Path.GetFileName(fields[5].Trim()).StartsWith(Library, StringComparison.Ordinal))
        {
            return null;
        }

        var range = fields[0].Split('-');
        var start = long.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        var end = long.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return (start, end - start);
    }

    [LibraryImport("libc")]
    private static partial int madvise(nint address, nuint length, int advice);
}
