using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Regolith.Engine.Scenes;

/// <summary>
/// Asks the processor to start fetching an object it will soon need. Only a hint: an object that the collector has
/// moved in between is merely fetched in vain.
/// </summary>
public static class Prefetch
{
    private const int LineBytes = 64;

    public static unsafe void Object(object? target, int lines)
    {
        if (!Sse.IsSupported || target is null)
            return;

        var address = (byte*)Unsafe.As<object, nint>(ref target);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(address + line * LineBytes);
    }
}
