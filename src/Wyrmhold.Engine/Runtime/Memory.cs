using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Wyrmhold.Engine;

/// <summary>
/// Asks the processor to start fetching an object that will be needed shortly. The steps that visit a whole crowd touch
/// thousands of objects that no longer fit in the caches; fetched one at a time, each costs a full wait for memory.
/// </summary>
static class Memory
{
    /// <summary>How many places ahead of the one being visited a walk over a list asks for.</summary>
    public const int Lead = 8;

    /// <summary>Only a hint: an object that the collector has moved meanwhile is simply fetched in vain.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Prefetch(object? item)
    {
        if (!Sse.IsSupported || item is null) return;
        var address = (byte*)Unsafe.As<object, nint>(ref item);
        Sse.Prefetch0(address);
        Sse.Prefetch0(address + 64);
    }
}
