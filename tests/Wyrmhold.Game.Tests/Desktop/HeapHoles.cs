using System.Runtime.InteropServices;

namespace Wyrmhold.Game.Tests;

/// <summary>
/// Freed blocks of the C library's heap with a live one after each, as the driver leaves them when a scene's small
/// buffers and textures go: neither merged with the top of the heap nor mapped alone, so their pages stay with the
/// process until the heap is trimmed.
/// </summary>
sealed class HeapHoles : IDisposable
{
    const int BlockBytes = 192 << 10, PageBytes = 4096;

    readonly List<nint> freed = [], held = [];

    /// <param name="blocks">How many to free; as many again stay, one after each.</param>
    public HeapHoles(int blocks)
    {
        var written = new byte[BlockBytes];
        Array.Fill(written, (byte)1);
        for (var i = 0; i < 2 * blocks; i++)
        {
            var block = Marshal.AllocHGlobal(BlockBytes);
            Marshal.Copy(written, 0, block, BlockBytes);
            (i % 2 == 0 ? freed : held).Add(block);
        }

        freed.ForEach(Marshal.FreeHGlobal);
    }

    /// <summary>
    /// The share of the holes' pages that are resident, leaving out the first and last of each, where the heap keeps its
    /// own words.
    /// </summary>
    public double ResidentShare()
    {
        var (resident, pages) = (0, 0);
        var flags = new byte[BlockBytes / PageBytes];
        foreach (var block in freed)
        {
            var first = (block + PageBytes) & ~(nint)(PageBytes - 1);
            var length = (block + BlockBytes - PageBytes - first) & ~(nint)(PageBytes - 1);
            Assert.Equal(0, mincore(first, (nuint)length, flags));
            var count = (int)(length / PageBytes);
            resident += flags.Take(count).Count(static flag => (flag & 1) != 0);
            pages += count;
        }

        return (double)resident / pages;
    }

    public void Dispose() => held.ForEach(Marshal.FreeHGlobal);

    [DllImport("libc")]
    static extern int mincore(nint address, nuint length, [Out] byte[] flags);
}
