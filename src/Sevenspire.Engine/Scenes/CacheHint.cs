using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Sevenspire.Engine;

/// <summary>
/// Asks the processor to start reading an object that a loop will come to shortly. With many creeps their objects
/// lie all over memory, and a loop that waits for each in turn spends much of its time waiting. A hint never faults,
/// even for an object that has moved since, and changes no result.
/// </summary>
internal static class CacheHint
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? item)
    {
        if (Sse.IsSupported && item != null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref item));
    }
}
