using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Regolith.Engine.Rendering;

/// <summary>
/// Asks the processor for an object a little before it is read. A picture visits tens of thousands of objects strewn
/// through memory and reads only a few fields of each, so it waits on memory far more than it works.
/// </summary>
public static unsafe class Prefetch
{
    /// <summary>How many objects ahead of the one being read to ask for, to be in time but not too soon.</summary>
    public const int Ahead = 8;

    /// <summary>The start of an object, where its first fields lie. A stale address costs nothing: a prefetch never faults.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Object(object? target)
    {
        if (!Sse.IsSupported || target is null)
            return;

        var start = (byte*)Unsafe.As<object, nint>(ref target);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + 64);
    }

    /// <summary>The first lines of an object whose fields that are read reach further.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Object(object? target, int lines)
    {
        if (!Sse.IsSupported || target is null)
            return;

        var start = (byte*)Unsafe.As<object, nint>(ref target);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * 64);
    }

    /// <summary>The element at an index from a first one, which may lie past the array: nothing is read.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Element<T>(ref T first, nint index)
        where T : unmanaged
    {
        if (Sse.IsSupported)
            Sse.Prefetch0((T*)Unsafe.AsPointer(ref first) + index);
    }
}
